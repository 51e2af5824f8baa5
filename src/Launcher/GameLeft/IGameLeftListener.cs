namespace Playroom.Launcher;

/// <summary>
/// A component of a mini-game that outlives its scenes (a sound or advertising manager) and must let go
/// when the player leaves the game for the launcher: stop its sounds, stop handling advertising events.
/// </summary>
public interface IGameLeftListener
{
    void OnGameLeft();
}
