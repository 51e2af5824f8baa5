/*
 * Keeps a list of players, each held once, and in OnAnimate advances the active ones with scaled
 * and unscaled time, inside the scope of each player's own game.
 */
namespace Playroom.Engine;

/// <summary>Advances every enabled state animator and clip player once a frame, in the animation phase.</summary>
public sealed class AnimationSystem : EngineSystem
{
    private readonly List<IFramePlayer> players = new();

    internal void Register(IFramePlayer player)
    {
        if (!players.Contains(player)) players.Add(player);
    }

    internal void Unregister(IFramePlayer player) => players.Remove(player);

    protected internal override void OnAnimate()
    {
        var clock = Runtime.Clock;
        // Walks a copy, because removing a destroyed player would otherwise break the enumeration.
        foreach (var player in players.ToArray())
        {
            if (player.IsDestroyed) { players.Remove(player); continue; }
            if (!player.IsActiveAndEnabled) continue;
            var component = (Component)player;
            using var scope = GameScope.Enter(component.Game);
            // An exception is reported against its component, and the remaining players still
            // advance.
            try { player.AdvanceFrame(clock.Delta, clock.UnscaledDelta); }
            catch (Exception e) { ComponentCalls.Report(component, e); }
        }
    }
}
