namespace Playroom.Games.PetDoctor.Care;

/// <summary>How a care game advances: its own counters, its own counters with delayed loads (feeding), or the kit's reports.</summary>
public enum CareAdvance { OwnCounters, DelayedLoads, KitReports }

/// <summary>
/// What sets one care game's frame apart: where its pet stands, the pet's start animation, how its
/// progress bar is found and filled, how it advances, where its Next button is and whether its finish
/// also asks the launcher for an interstitial.
/// </summary>
public sealed record CareFrameRow(
    int Game,
    string PetHolderPath,
    string? StartAnimation,
    bool FindsBar,
    int BarSteps,
    float BarWait,
    CareAdvance Advance,
    string NextHolderPath,
    bool AsksLauncherAd)
{
    public const string BarPath = "Menus/ProgressBarHolder/ProgressBar";
    public const string HomeButtonPath = "Menus/ButtonHome";
    public const float PhaseShare = 0.2f;
    public const float DelayedLoadSeconds = 1.2f;

    public static readonly CareFrameRow Skin = new(1, "CharacterHolder", "BabyHappyIdle", true, 50, 0.015f, CareAdvance.OwnCounters, "Menus/ButtonNextHolder", true);
    public static readonly CareFrameRow Mouth = new(2, "MainPanel/CharacterHolder", null, false, 30, 0.02f, CareAdvance.KitReports, "MainPanel/ButtonNextHolder", true);
    public static readonly CareFrameRow Bath = new(3, "CharacterHolder", "BabyHappyIdle", true, 50, 0.015f, CareAdvance.OwnCounters, "Menus/ButtonNextHolder", false);
    public static readonly CareFrameRow Paws = new(4, "PawHolder", null, false, 30, 0.02f, CareAdvance.KitReports, "Menus/ButtonNextHolder", false);
    public static readonly CareFrameRow Feeding = new(5, "CharacterHolder", "BabyWaitEatAnimation", true, 50, 0.015f, CareAdvance.DelayedLoads, "Menus/ButtonNextHolder", false);
    public static readonly CareFrameRow Checkup = new(6, "MainPanel/CharacterHolder", "BabyHappyIdle", false, 30, 0.02f, CareAdvance.KitReports, "Menus/ButtonNextHolder", false);
}
