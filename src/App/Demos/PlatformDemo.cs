using System.Globalization;
using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>Drives the platform demo: the sound tour on a timer and keys, and the three kinds of advertisement.</summary>
public sealed class PlatformDemo : Component
{
    public const float SoundPeriod = 1.5f;

    private SoundPlayer player = null!;
    private Interstitial interstitial = null!;
    private RewardedVideo video = null!;
    private Banner banner = null!;
    private int nextSound;

    /// <summary>The recipe playing now.</summary>
    public string CurrentSound { get; private set; } = "";

    /// <summary>The last thing the advertisements did, for the screen to show.</summary>
    public string Status { get; private set; } = "";

    public double RewardsEarned { get; private set; }

    protected override void OnFirstActive()
    {
        player = GetComponent<SoundPlayer>()!;
        Advertising.Initialize("playroom-demo");

        interstitial = new Interstitial("demo-interstitial");
        interstitial.Loaded += (_, _) => Note("Interstitial ready (I)");
        interstitial.FailedToLoad += (_, e) => Note($"Interstitial failed: {e.Message}");
        interstitial.Closed += (_, _) => interstitial.Load(AdRequest.Default());
        interstitial.Load(AdRequest.Default());

        video = RewardedVideo.Instance;
        video.Loaded += (_, _) => Note("Rewarded video ready (R)");
        video.FailedToLoad += (_, e) => Note($"Rewarded video failed: {e.Message}");
        video.Rewarded += (_, e) => Reward(e.Amount, e.Type);
        video.Closed += (_, _) => video.Load(AdRequest.Default(), "demo-rewarded");
        video.Load(AdRequest.Default(), "demo-rewarded");

        banner = new Banner("demo-banner", BannerSize.Smart, BannerPosition.Bottom);
        banner.Load(AdRequest.Default());

        CallRepeating(nameof(PlayNextSound), 0f, SoundPeriod);
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Space)) PlayNextSound();
        if (Input.KeyPressed(Key.I)) interstitial.Show();
        if (Input.KeyPressed(Key.R)) video.Show();
        if (Input.KeyPressed(Key.B)) ToggleBanner();
    }

    /// <summary>Plays the next synthesised sound, looping round the whole library.</summary>
    public void PlayNextSound()
    {
        var recipe = SoundRecipes.All[nextSound];
        nextSound = (nextSound + 1) % SoundRecipes.All.Count;
        CurrentSound = recipe.Name;
        player.Clip = SoundLibrary.Get(recipe.Name);
        player.Play();
    }

    private void ToggleBanner()
    {
        if (banner.IsVisible) banner.Hide();
        else banner.Show();
    }

    private void Reward(double amount, string type)
    {
        RewardsEarned += amount;
        Note($"Rewarded {amount.ToString(CultureInfo.InvariantCulture)} {type}");
    }

    private void Note(string text)
    {
        Status = text;
        Log.Info($"Platform demo: {text}");
    }
}
