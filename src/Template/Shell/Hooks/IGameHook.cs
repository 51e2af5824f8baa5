namespace Playroom.Template.Shell.Hooks;

/// <summary>A game-side service the shell reaches by its game's class prefix.</summary>
public interface IGameHook
{
    string GamePrefix { get; }
}
