using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Games.VehicleWash;

/// <summary>A tool that can be pushed about but does no work yet.</summary>
public sealed class HandToolStandIn : HandTool
{
    protected override float MinY => -2f;
    protected override float MaxY => 3f;
    protected override string AnimFlag => "clean";
    protected override Func<DQX_SoundManager, SoundPlayer> Sound => s => s.Sponge;
}
