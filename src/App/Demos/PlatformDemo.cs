/*
 * OnFirstActive subscribes to the three advertisement kinds, requests their first loads and starts
 * the repeating sound timer; after that, events, keys and button clicks drive everything.
 * Interstitial and rewarded video run in a cycle of load, show, close and load again, and their
 * show methods merely report when nothing is loaded yet. Advertisement events end in Note, which
 * keeps the status text, its label and the log in step. The timer and the Space key share one
 * position in the sound list, while sounds picked by name leave it alone.
 */
using System.Globalization;
using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>
/// Drives the platform demo: the sound tour on a timer, buttons and keys for every sound and the three
/// kinds of advertisement, and one interstitial that opens by itself shortly after the first one loads.
/// </summary>
public sealed class PlatformDemo : Component
{
    public const float SoundPeriod = 1.5f;
    public const float AutoInterstitialDelay = 2f;

    private SoundPlayer player = null!;
    private Interstitial interstitial = null!;
    private RewardedVideo video = null!;
    private Banner banner = null!;
    /// <summary>
    /// Index of the sound the tour plays next, kept within the recipe list by PlayNextSound.
    /// </summary>
    private int nextSound;
    /// <summary>
    /// Set by the first load and not cleared, so the interstitials loaded after a close wait for a
    /// key or button.
    /// </summary>
    private bool autoShowPlanned;
    /// <summary>
    /// Tells the Closed handler whether the current showing paid out; Started clears it and Reward
    /// sets it.
    /// </summary>
    private bool rewardedThisShow;

    /// <summary>The recipe playing now.</summary>
    public string CurrentSound { get; private set; } = "";

    /// <summary>The last thing the advertisements did, for the screen to show.</summary>
    public string Status { get; private set; } = "Loading the advertisements…";

    public double RewardsEarned { get; private set; }

    /// <summary>Shows <see cref="Status"/> when set.</summary>
    public Text? StatusLabel { get; set; }

    /// <summary>Shows <see cref="CurrentSound"/> when set.</summary>
    public Text? SoundLabel { get; set; }

    protected override void OnFirstActive()
    {
        // The sound player must already be on this object, since PlaySound uses the field without
        // a null check.
        player = GetComponent<SoundPlayer>()!;
        Advertising.Initialize("playroom-demo");
        // Sends the initial text to the label, which was attached after Status got its value.
        Note(Status);

        interstitial = new Interstitial("demo-interstitial");
        // Handlers are attached before Load, so even a load that finishes at once is noticed.
        interstitial.Loaded += (_, _) => InterstitialLoaded();
        interstitial.FailedToLoad += (_, e) => Note($"Interstitial failed: {e.Message}");
        interstitial.Opening += (_, _) => Note("Interstitial showing");
        interstitial.Closed += (_, _) =>
        {
            Note("Interstitial closed");
            // A shown advertisement is used up, so the next one is requested as soon as this one
            // closes.
            interstitial.Load(AdRequest.Default());
        };
        interstitial.Load(AdRequest.Default());

        video = RewardedVideo.Instance;
        video.Loaded += (_, _) => Note("Rewarded video ready (R)");
        video.FailedToLoad += (_, e) => Note($"Rewarded video failed: {e.Message}");
        video.Started += (_, _) =>
        {
            rewardedThisShow = false;
            Note("Rewarded video playing");
        };
        video.Rewarded += (_, e) => Reward(e.Amount, e.Type);
        video.Closed += (_, _) =>
        {
            // Without this test the message would replace the "Rewarded" text that Reward has just
            // put on the screen.
            if (!rewardedThisShow) Note("Rewarded video closed: no reward");
            video.Load(AdRequest.Default(), "demo-rewarded");
        };
        video.Load(AdRequest.Default(), "demo-rewarded");

        banner = new Banner("demo-banner", BannerSize.Smart, BannerPosition.Bottom);
        banner.Loaded += (_, _) => Note("Banner shown (B hides it)");
        banner.Load(AdRequest.Default());

        // The first sound plays without delay. Pressing Space moves the tour on but does not
        // restart this timer, so the next timed sound may follow in less than 1.5 seconds.
        CallRepeating(nameof(PlayNextSound), 0f, SoundPeriod);
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Space)) PlayNextSound();
        if (Input.KeyPressed(Key.I)) ShowInterstitial();
        if (Input.KeyPressed(Key.R)) ShowRewardedVideo();
        if (Input.KeyPressed(Key.B)) ToggleBanner();
    }

    /// <summary>Plays the next synthesised sound, looping round the whole library.</summary>
    public void PlayNextSound()
    {
        var recipe = SoundRecipes.All[nextSound];
        // Advanced before playing and wrapped at the end: with 20 recipes, 19 is followed by 0.
        nextSound = (nextSound + 1) % SoundRecipes.All.Count;
        PlaySound(recipe.Name);
    }

    public void PlaySound(string name)
    {
        CurrentSound = name;
        if (SoundLabel.IsAlive()) SoundLabel.Content = $"Playing: {name}";
        player.Clip = SoundLibrary.Get(name);
        player.Play();
    }

    /// <summary>
    /// Called by key, by button and by name from InterstitialLoaded, so it checks for a loaded
    /// advertisement itself.
    /// </summary>
    public void ShowInterstitial()
    {
        if (interstitial.IsLoaded) interstitial.Show();
        else Note("Interstitial not ready yet");
    }

    public void ShowRewardedVideo()
    {
        if (video.IsLoaded) video.Show();
        else Note("Rewarded video not ready yet");
    }

    public void ToggleBanner()
    {
        if (banner.IsVisible) banner.Hide();
        else banner.Show();
        // Asks the banner again after the switch, so the text gives its resulting state and not
        // the requested one.
        Note(banner.IsVisible ? "Banner shown" : "Banner hidden");
    }

    private void InterstitialLoaded()
    {
        Note("Interstitial ready (I)");
        // Loaded comes again after every reload; without this check an interstitial would reopen
        // two seconds after each reload.
        if (autoShowPlanned) return;
        autoShowPlanned = true;
        CallLater(nameof(ShowInterstitial), AutoInterstitialDelay);
    }

    private void Reward(double amount, string type)
    {
        rewardedThisShow = true;
        RewardsEarned += amount;
        Note($"Rewarded {amount.ToString(CultureInfo.InvariantCulture)} {type}");
    }

    private void Note(string text)
    {
        Status = text;
        if (StatusLabel.IsAlive()) StatusLabel.Content = $"Last ad event: {text}";
        Log.Info($"Platform demo: {text}");
    }
}
