using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>
/// What happens when the player leaves a mini-game for the launcher. Everything a game keeps alive
/// across scenes is told to let go (<see cref="IGameLeftListener"/>), every sound player of a game
/// stops, the listener's pause and volume return to normal, multi-touch is on again, and the banners
/// the games created are destroyed. Games create their banners through <see cref="TrackBanner"/> so they can be found here.
/// The pictures made for the games are let go of too, with their textures.
/// </summary>
public static class GameLeftHook
{
    private static readonly List<(Banner Banner, string Game)> gameBanners = new();

    static GameLeftHook() => StaticState.Register(gameBanners.Clear);

    /// <summary>Remembers a banner made in a game's scope, to destroy it when the game is left.</summary>
    public static Banner TrackBanner(Banner banner)
    {
        if (GameScope.Current is { } game) gameBanners.Add((banner, game));
        return banner;
    }

    /// <summary>Runs the hook for every game that still has something alive; the launcher's own objects are left alone.</summary>
    public static void Run()
    {
        foreach (var obj in World.Roots.ToArray())
        {
            if (obj.Game is not { } game) continue;
            foreach (var listener in obj.GetComponentsInChildren<IGameLeftListener>(includeInactive: true))
                GameScope.Run(game, () => Notify(listener));
            foreach (var player in obj.GetComponentsInChildren<SoundPlayer>(includeInactive: true)) player.Stop();
        }
        SoundOutput.Paused = false;
        SoundOutput.Volume = 1f;
        // A game may have kept to one finger (the pet doctor's pets do); the launcher takes every finger.
        Input.MultiTouch = true;
        foreach (var (banner, _) in gameBanners) banner.Destroy();
        gameBanners.Clear();
        ArtKit.ReleaseGameArt();
        // The game's scene and pictures are garbage now, while the launcher's cover is up: the memory goes back
        // at once instead of piling up visit after visit.
        SystemMemory.ReturnFreed();
    }

    private static void Notify(IGameLeftListener listener)
    {
        try { listener.OnGameLeft(); }
        catch (Exception e) { Log.Error($"{e.GetType().Name} while leaving a game: {e.Message}"); }
    }
}
