using Playroom.Engine;
using Playroom.Template.Services.Rewards;

namespace Playroom.Template.Services.Demo;

/// <summary>The services scene's bank: a watched video pays 50 coins into its label.</summary>
public sealed class DemoCoinBank : Component, IVideoBank
{
    public const int VideoCoins = 50;

    public Text? Label { get; set; }

    public int Coins { get; private set; }

    public void FinishWatchingVideo()
    {
        Coins += VideoCoins;
        if (Label is not null) Label.Content = Coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void FinishWatchingVideoError() { }
}
