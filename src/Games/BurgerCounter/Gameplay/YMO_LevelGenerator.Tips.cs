using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.BurgerCounter;

/// <summary>Tips left on the counter after a served order, and the tips tutorial.</summary>
public sealed partial class YMO_LevelGenerator
{
    public const string TipsPath = "Canvas/MainMenu/AnimationHolder/RestorantHolder/Tips";

    public readonly Vector3[] tipsPositions = [new(-39, 38, 0), new(42, 38, 0), new(52, -1, 0), new(-47, 6, 0)];

    /// <summary>The tip lying on each spot, null when the spot is free.</summary>
    private readonly YMO_TipsCollect?[] tipSpots = new YMO_TipsCollect?[4];

    /// <summary>Coin piles a tip shows: one up to 10 coins, two up to 20, three up to 25, four above.</summary>
    public static int PilesFor(int amount) => amount <= 10 ? 1 : amount <= 20 ? 2 : amount <= 25 ? 3 : 4;

    /// <summary>The first free spot; with all four taken the oldest tip is collected at once and its spot reused.</summary>
    private int FreeSpot()
    {
        for (int i = 0; i < tipSpots.Length; i++) if (!tipSpots[i].IsAlive() || tipSpots[i]!.Collected) return i;
        var oldest = tipSpots.OrderBy(t => t!.CreatedOrder).First()!;
        oldest.Collect();
        return Array.IndexOf(tipSpots, oldest);
    }

    public void CreateTip()
    {
        if (!tipsTutorial)
        {
            gameActive = false;
            Clock()?.StopTimerDecrease();
            if (World.Find("ClockHolder")?.GetComponent<StateAnimator>() is { } clock) clock.Speed = 0f;
            Parts.Play(World.Find("TipsTutorialHolder"), "TipsTutorialArriving");
        }
        if (!tipTemplate.IsAlive() || World.Find(TipsPath) is not { } holder) return;
        int spot = FreeSpot();
        var tip = World.Copy(tipTemplate, holder.Transform);
        tip.SetActive(true);
        var collect = tip.GetComponent<YMO_TipsCollect>()!;
        collect.tipsAmount = YMO_CharacterParser.Tip(currentCharacter);
        Log.Info("tipAmount " + collect.tipsAmount);
        tipSpots[spot] = collect;
        numberOfTips += 1;
        if (tipsMasterPowerActive) Parts.SetInteractable(tip, false);
        tip.Transform.LocalPosition = tipsPositions[spot];
        var animated = Parts.Child(tip, 0);
        if (!tipsTutorial && Parts.Below(animated, "ArrowTips") is { } arrow) arrow.SetActive(true);
        int piles = PilesFor(collect.tipsAmount);
        for (int p = 0; p < 4; p++) Parts.SetActive(Parts.Child(animated, p), p < piles);
        if (piles == 4) Log.Info("Kreiraj tip nesto");
        if (tipsMasterPowerActive) StartRoutine(CollectAutomatically(collect));
        Parts.Play(animated, "TipsArriving");
    }

    private static IEnumerator CollectAutomatically(YMO_TipsCollect tip)
    {
        yield return Wait.Seconds(1f);
        if (tip.IsAlive()) tip.Collect();
    }
}
