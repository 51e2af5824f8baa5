using Playroom.Engine;

namespace Playroom.Kits.DoctorTools;

/// <summary>The dentist's end of a page of tools: big particles, then the next-page button or, on the last page, the camera.</summary>
internal static class KitEnding
{
    public static void PhaseDone(ToolKitHost host, bool sound = true)
    {
        if (sound) KitScene.PlaySound(host, "BigParticle");
        KitScene.Particles(host.SuccessParticleHolder);
        if (!host.IsLastPhase) KitScene.Show(host.NextPhaseButton, true);
        else host.CameraButtonPhaseClicked();
    }
}
