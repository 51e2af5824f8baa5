using System.Runtime.CompilerServices;
using Playroom.Engine;

namespace Playroom.Art;

/// <summary>
/// Art-kit pictures as engine sprites, made once per image. Small pictures share atlas pages so they
/// draw in one batch; large ones get a texture of their own. Sprites made while a mini-game runs go on
/// that game's own pages, so <see cref="ReleaseGameArt"/> can destroy them when the game is left; the
/// launcher's and shared sprites stay.
/// </summary>
public static class ArtSprites
{
    private sealed record Made(Sprite Sprite, string? Game);

    private static ConditionalWeakTable<ArtImage, Made> sprites = new();
    private static ArtSpriteScope shared = new();
    private static readonly Dictionary<string, ArtSpriteScope> games = new();

    static ArtSprites() => StaticState.Register(() =>
    {
        sprites = new ConditionalWeakTable<ArtImage, Made>();
        shared = new ArtSpriteScope();
        games.Clear();
    });

    /// <summary>The sprite of an art image (pivot in the centre, 100 pixels a world unit unless told).</summary>
    public static Sprite From(ArtImage image, float pixelsPerUnit = 100f)
    {
        var game = GameScope.Current;
        // A game may use the launcher's sprite; the launcher never keeps one that goes when a game is left.
        if (sprites.TryGetValue(image, out var made) && made.Sprite.IsAlive() && made.Sprite.PixelsPerUnit == pixelsPerUnit
            && (made.Game is null || game is not null))
            return made.Sprite;
        var scope = ScopeOf(game);
        var sprite = scope.Add(image, pixelsPerUnit);
        sprites.AddOrUpdate(image, new Made(sprite, game));
        return sprite;
    }

    public static Sprite Picture(string name, int size) => From(ArtKit.Picture(name, size));

    /// <summary>Destroys every sprite, page and texture made for a mini-game; the next request makes them again.</summary>
    internal static void ReleaseGameArt()
    {
        foreach (var scope in games.Values) scope.Destroy();
        games.Clear();
    }

    private static ArtSpriteScope ScopeOf(string? game)
    {
        if (game is null) return shared;
        if (!games.TryGetValue(game, out var scope)) games[game] = scope = new ArtSpriteScope();
        return scope;
    }
}
