/*
 * Passes each hit of the held hose to the controller and lets the spray follow hits and misses.
 * bWashing remembers whether the spray runs, so it is started or stopped only on a change. The
 * tenth hit locks the hose and hands over to WashNextPotato, which clears both flags for the next
 * potato.
 */
using Playroom.Engine;

namespace Playroom.Games.PotatoFactory;

/// <summary>The water hose: every half second over the potato washes off a tenth of its dirt; the spray runs while it is over it.</summary>
public sealed class NYL_WaterHose : HandTool
{
    public const string Sound = "WaterHoseSound";

    public bool bWashing;
    public StateAnimator? animWater;

    protected override float TestPeriod => 0.5f;

    protected override void OnGrabbed()
    {
        animWater?.Play("clean");
        FactoryExit.PlaySound(Sound);
    }

    protected override void OnPotatoFound(PeelPotatoScene line)
    {
        line.NextPhase(PeelPotatoScene.WashPotato);
        if (!bWashing)
        {
            bWashing = true;
            line.PlaySprays();
        }
        // NextPhase has already counted this hit, so the tenth one arrives here as 10.
        if (line.dirtWashPhase == 10)
        {
            bIskoriscen = true;
            line.StartRoutine(line.WashNextPotato());
        }
    }

    protected override void OnNoPotato() => StopSpraying();

    protected override void OnReleased()
    {
        animWater?.Play("default");
        StopSpraying();
        FactoryExit.StopSound(Sound);
    }

    protected override void OnFocusRegained()
    {
        animWater?.Play("default");
        StopSpraying();
    }

    private void StopSpraying()
    {
        if (!bWashing) return;
        bWashing = false;
        pps?.StopSprays();
    }
}
