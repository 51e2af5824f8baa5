namespace Playroom.Engine;

/// <summary>
/// Maps the names games use for their sounds ("ButtonClick", "Play_WinSound", "MenuMusic") onto built-in
/// recipes by keyword. Rules are tried in order, so the more specific ones come first.
/// </summary>
public static class SoundNames
{
    private static readonly (string Recipe, string[] Keywords)[] Rules =
    [
        ("music.menu", ["menumusic", "music.menu", "musicmenu", "mainmusic", "titlemusic"]),
        ("music.calm", ["calm", "relax", "sleep", "lullaby"]),
        ("music.game", ["music", "melody", "song", "bgm", "background", "theme"]),
        ("sparkle", ["unlock", "sparkle", "magic", "glitter", "powerup", "boost", "hint", "twinkle", "shine", "star"]),
        ("sad", ["lose", "lost", "fail", "wrong", "error", "miss", "sad", "nomoney", "mad", "locked", "gameover", "oops"]),
        ("fanfare", ["fanfare", "victory", "complete", "finish", "levelup", "trophy"]),
        ("jingle", ["win", "success", "bravo", "correct", "welldone", "great", "good", "happy", "yay", "cheer", "reward", "jingle"]),
        ("coin", ["coin", "money", "cash", "tip", "bought", "buy", "purchase", "collect", "gem"]),
        ("shutter", ["shutter", "photo", "camera", "picture", "screenshot", "snapshot"]),
        ("tick", ["tick", "clock", "timer", "countdown", "time"]),
        ("splash", ["splash", "water", "pour", "shower", "wash", "spray", "liquid", "drip", "rain"]),
        ("bubble", ["bubble", "soap", "foam", "sponge", "fizz", "blub"]),
        ("whoosh", ["whoosh", "swoosh", "swish", "fly", "throw", "hide", "departing", "arrival", "drive", "car", "wind", "dryer", "vacum", "vacuum", "transition"]),
        ("boing", ["boing", "jump", "bounce", "spring", "hop"]),
        ("squeak", ["squeak", "toy", "duck", "squish", "giggle", "laugh", "cute"]),
        ("slide", ["slide", "drag", "swipe", "move", "scissors", "cut", "brush", "paint", "powder", "creme", "cream", "dig", "sand", "scrub"]),
        ("chime", ["chime", "bell", "ding", "notify", "alert"]),
        ("click", ["click", "button", "tool", "select", "choose", "chosse", "category", "menu", "press"]),
        ("tap", ["tap", "touch", "hit", "knock", "hammer"]),
        ("pop", ["pop", "show", "appear", "ingredient", "place", "put", "drop", "item", "add", "food"]),
    ];

    /// <summary>The recipe a game's sound name plays, or null when no keyword matches.</summary>
    public static string? Resolve(string name)
    {
        var key = Normalise(name);
        foreach (var recipe in SoundRecipes.All)
            if (string.Equals(recipe.Name, name.Trim(), StringComparison.OrdinalIgnoreCase)) return recipe.Name;
        foreach (var (recipe, keywords) in Rules)
            if (keywords.Any(k => key.Contains(k, StringComparison.Ordinal))) return recipe;
        return null;
    }

    /// <summary>Lower case without the "play_" prefix, spaces, dashes or underscores.</summary>
    private static string Normalise(string name)
    {
        var key = name.Trim().ToLowerInvariant();
        if (key.StartsWith("play_", StringComparison.Ordinal)) key = key[5..];
        return new string(key.Where(c => c != '_' && c != '-' && c != ' ').ToArray());
    }
}
