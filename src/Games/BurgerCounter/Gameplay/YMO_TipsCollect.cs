using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Games.BurgerCounter;

/// <summary>A tip on the counter: tapped (or collected by the tip magnet) its coins fly to the score.</summary>
public sealed class YMO_TipsCollect : Component
{
    private static int created;

    public int tipsAmount;

    public bool Collected { get; private set; }

    /// <summary>Creation order, so the oldest tip is found when every spot is taken.</summary>
    public int CreatedOrder { get; } = ++created;

    private bool countedOff;

    /// <summary>Collects the tip: its coins fly to the score.</summary>
    public void Collect()
    {
        if (Collected) return;
        Collected = true;
        CountOff();
        YMO_SoundManager.Instance?.Play_TipsCollect();
        Log.Info("numberOfTips " + YMO_LevelGenerator.numberOfTips);
        Parts.SetInteractable(SceneObject, false);
        var animated = Parts.Child(SceneObject, 0);
        bool long_ = Parts.Child(animated, 2)?.ActiveSelf == true;
        Parts.Play(animated, long_ ? "TipsCollected" : "TipsCollectedShort");
    }

    /// <summary>A tip leaves the count once: when collected, or when it goes uncollected.</summary>
    private void CountOff()
    {
        if (countedOff) return;
        countedOff = true;
        if (YMO_LevelGenerator.numberOfTips > 0) YMO_LevelGenerator.numberOfTips -= 1;
    }

    protected override void OnDestroyed() => CountOff();

    /// <summary>Ends the tips tutorial: play goes on.</summary>
    public void ContinueTutorial()
    {
        if (YMO_LevelGenerator.tipsTutorial) return;
        YMO_LevelGenerator.gameActive = true;
        if (World.Find("ArrowTips") is { } arrow) World.Destroy(arrow);
        if (YMO_GlobalVariables.GameplayMode != LevelBands.Championship)
        {
            if (World.Find("ClockHolder")?.GetComponent<StateAnimator>() is { } clock) clock.Speed = 1f;
            World.Find("LevelTimer")?.GetComponent<YMO_LevelTimer>()?.StartTimerDecreaseForTut();
        }
        if (YMO_GlobalVariables.GameplayMode == LevelBands.Levels) World.Find("CustomerTimerBar")?.GetComponent<YMO_CustomerTimer>()?.ContinueCustomerTimer();
        Parts.Play(World.Find("TipsTutorialHolder"), "TipsTutorialDeparting");
        YMO_LevelGenerator.tipsTutorial = true;
    }
}
