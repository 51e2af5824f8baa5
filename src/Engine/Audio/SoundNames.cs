namespace Playroom.Engine;

/// <summary>
/// Maps the names games use for their sounds ("ButtonClick", "Play_WinSound", "FreezerDoorClose") onto
/// built-in recipes by keyword. A keyword matches whole words of the name, alone or joined ("PopUp" is
/// "popup", "TimeCountDown" holds "countdown"), with their usual endings ("Coins", "Completed",
/// "Popping"), so "CarStart" never hears "star". Rules are tried in order: the more telling come first.
/// </summary>
public static class SoundNames
{
    private static readonly (string Recipe, string[] Keywords)[] Rules =
    [
        ("music.menu", ["menumusic", "musicmenu", "mainmusic", "titlemusic"]),
        ("music.calm", ["calm", "relax", "sleep", "lullaby"]),
        ("music.game", ["music", "melody", "song", "bgm", "background", "theme"]),
        ("sparkle", ["unlock", "sparkle", "spark", "magic", "glitter", "powerup", "boost", "hint", "twinkle", "shine", "star",
            "particle", "laser", "electroshock", "decoration", "accessorie", "accessory", "cloath", "cloth", "clothes"]),
        ("sad", ["lose", "lost", "fail", "wrong", "error", "miss", "sad", "nomoney", "mad", "locked", "gameover", "oops"]),
        ("fanfare", ["fanfare", "victory", "complete", "finish", "clear", "levelup", "trophy"]),
        ("jingle", ["win", "success", "successful", "bravo", "correct", "welldone", "great", "good", "happy", "yay", "cheer",
            "reward", "jingle", "match"]),
        ("coin", ["coin", "money", "cash", "tip", "bought", "buy", "purchase", "collect", "gem"]),
        ("shutter", ["shutter", "photo", "camera", "picture", "screenshot", "snapshot"]),
        ("tick", ["tick", "clock", "timer", "countdown", "time", "thermometer"]),
        ("slide", ["slide", "drag", "swipe", "move", "scissors", "cut", "shear", "brush", "paint", "powder", "creme", "cream",
            "dig", "sand", "scrub", "peel", "towel", "polish", "nail", "filling", "bandage", "dressing", "blanket", "mix",
            "dirt", "clean", "stich", "stitch", "shovel", "showel", "bag"]),
        ("splash", ["splash", "water", "pour", "shower", "wash", "spray", "liquid", "drip", "rain", "fill", "drink", "slush",
            "syrup", "fuel", "melt", "empty"]),
        ("bubble", ["bubble", "soap", "foam", "sponge", "fizz", "blub", "straw", "fry"]),
        ("whoosh", ["whoosh", "swoosh", "swish", "fly", "throw", "hide", "depart", "departing", "arrive", "arrival", "drive",
            "car", "wind", "air", "blower", "dryer", "vacum", "vacuum", "pump", "compressor", "machine", "blender", "leaves",
            "breath", "transition"]),
        ("boing", ["boing", "jump", "bounce", "spring", "hop"]),
        ("squeak", ["squeak", "toy", "duck", "squish", "giggle", "laugh", "cute", "ouch"]),
        ("chime", ["chime", "bell", "ding", "notify", "alert", "glass"]),
        ("click", ["click", "button", "tool", "select", "selection", "choose", "chosse", "category", "menu", "press", "switch",
            "onoff"]),
        ("tap", ["tap", "touch", "hit", "knock", "hammer", "smack", "door", "break", "crack", "stetoscope", "stethoscope"]),
        ("pop", ["pop", "popup", "show", "appear", "ingredient", "place", "put", "drop", "item", "add", "food", "insert",
            "pick", "plug", "pliers", "eat", "cereal"]),
    ];

    /// <summary>The recipe a game's sound name plays, or null when no keyword matches.</summary>
    public static string? Resolve(string name)
    {
        foreach (var recipe in SoundRecipes.All)
            if (string.Equals(recipe.Name, name.Trim(), StringComparison.OrdinalIgnoreCase)) return recipe.Name;
        var words = NameWords.Split(name);
        foreach (var (recipe, keywords) in Rules)
            if (keywords.Any(k => Holds(words, k))) return recipe;
        return null;
    }

    /// <summary>Whether some run of whole words, joined, is the keyword or the keyword with an ending.</summary>
    private static bool Holds(List<string> words, string keyword)
    {
        for (int first = 0; first < words.Count; first++)
        {
            var joined = "";
            for (int last = first; last < words.Count && joined.Length < keyword.Length; last++)
            {
                joined += words[last];
                if (IsFormOf(joined, keyword)) return true;
            }
        }
        return false;
    }

    // "coin" → "coins", "brush" → "brushes", "complete" → "completed", "fail" → "failed", "pop" → "popping",
    // "rotate" → "rotating". Plain endings only: "win" never becomes "wind".
    private static bool IsFormOf(string word, string keyword)
    {
        if (word == keyword) return true;
        if (!word.StartsWith(keyword[..^1], StringComparison.Ordinal)) return false;
        bool endsInE = keyword[^1] == 'e';
        if (endsInE) return word == keyword + "s" || word == keyword + "d" || word == keyword[..^1] + "ing";
        if (!word.StartsWith(keyword, StringComparison.Ordinal)) return false;
        var ending = word[keyword.Length..];
        if (ending.Length > 1 && ending[0] == keyword[^1] && !IsVowel(ending[0])) ending = ending[1..];
        return ending is "s" or "ed" or "ing" || ending == "es" && keyword[^1] is 's' or 'x' or 'z' or 'h';
    }

    private static bool IsVowel(char c) => c is 'a' or 'e' or 'i' or 'o' or 'u';
}
