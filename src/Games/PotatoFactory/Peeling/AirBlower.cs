/*
 * Turns each nozzle test that finds the potato into one drying step of the controller; the tenth
 * step locks the blower and starts the change of potato.
 */
using Playroom.Engine;

namespace Playroom.Games.PotatoFactory;

/// <summary>The air blower: every 0.2 s over the potato dries a tenth of its drops.</summary>
public sealed class AirBlower : HandTool
{
    public const string Sound = "AirBlowerSound";

    public SceneObject? animAir;

    protected override float TestPeriod => 0.2f;

    protected override void OnFirstActive() => animAir?.SetActive(false);

    protected override void OnGrabbed()
    {
        animAir?.SetActive(true);
        FactoryExit.PlaySound(Sound);
    }

    protected override void OnPotatoFound(PeelPotatoScene line)
    {
        line.NextPhase(PeelPotatoScene.DryPotato);
        if (line.dryingPhase != 10) return;
        // Locks the tool before the routine starts, so no test counts during the change;
        // DryNextPotato unlocks it, or destroys it after the last potato.
        bIskoriscen = true;
        line.StartRoutine(line.DryNextPotato());
    }

    protected override void OnReleased()
    {
        animAir?.SetActive(false);
        FactoryExit.StopSound(Sound);
    }

    protected override void OnFocusRegained() => animAir?.SetActive(false);
}
