using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Games.VehicleWash;

/// <summary>The sponge: it only moves; the wash hall shows the bubbles under it while it is held.</summary>
public sealed class Sponge : HandTool
{
    protected override float MinY => -2f;
    protected override float MaxY => 3.2f;
    protected override string AnimFlag => "clean";
    protected override Func<DQX_SoundManager, SoundPlayer> Sound => s => s.Sponge;

    protected override float? Tilt(System.Numerics.Vector3 position) => 15f * (position.Y - 2f) + 5f * position.X;
}
