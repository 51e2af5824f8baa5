using System.Collections;
using Playroom.Engine;
using Playroom.Template.Services.Rewards;

namespace Playroom.Template.Services.Bank;

/// <summary>
/// A game's bank of coins or stars: every change of the total is counted up on screen and restarts
/// the game's coin sound; a finished rewarded video becomes the game's reward. The bank lives for the
/// whole run; its count-ups run here while their labels belong to the open scene.
/// </summary>
public abstract class Shop : Component, IVideoBank
{
    public const string CoinsSound = "Coins";
    public const int VideoReward = 50;

    private readonly ServiceSounds sounds;

    protected Shop(string prefix) => sounds = ServiceSounds.For(prefix);

    /// <summary>The labels animated by the value count-up.</summary>
    public Text?[]? txtFields;

    private int StartVal;
    private int ValToAdd;

    /// <summary>The next video result pays the bank's own 50 instead of going to the scene.</summary>
    public bool bShopWatchVideo;

    /// <summary>The total the bank keeps, or null when it only shows one.</summary>
    protected abstract int? KeptTotal { get; }

    protected void RestartCoinsSound() => sounds.Restart(CoinsSound);

    protected ServiceSounds Sounds => sounds;

    /// <summary>Counts <see cref="txtFields"/> from <paramref name="_Start"/> by <paramref name="_Add"/>; the bank total is not changed.</summary>
    public void AnimiranjeDodavanjaVrednosti(int _Start, int _Add, string message)
    {
        RestartCoinsSound();
        StartVal = _Start;
        ValToAdd = _Add;
        if (txtFields is null) return;
        var fields = txtFields;
        int start = StartVal, add = ValToAdd;
        StartRoutine(CountUp.Run(add, CountUp.AllLabelsFactor,
            p => ShowAll(fields, message, start + p),
            () => ShowAll(fields, message, start + add)));
    }

    private static void ShowAll(Text?[] labels, string message, int value)
    {
        foreach (var label in labels) ShopLabels.Prefixed(label, message, value);
    }

    /// <summary>The single-label count-up of an add operation.</summary>
    protected IEnumerator SingleLabelCount(Text label, string message, int start, int amount) =>
        CountUp.Run(amount, CountUp.SingleLabelFactor,
            p => ShopLabels.Prefixed(label, message, start + p),
            () => ShopLabels.Prefixed(label, message, KeptTotal ?? start + amount));

    public abstract void FinishWatchingVideo();

    public virtual void FinishWatchingVideoError() { }

    /// <summary>The bank's own video pays 50; any other video's result goes to the scene as "EndWatchingVideo".</summary>
    protected void PayVideoOrForward(bool bVideoOdgledan, Action<int> add)
    {
        if (bShopWatchVideo)
        {
            bShopWatchVideo = false;
            add(VideoReward);
        }
        else SceneParts.SendToMainCamera("EndWatchingVideo", bVideoOdgledan);
        RestartCoinsSound();
    }
}
