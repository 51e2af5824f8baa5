/*
 * Tests what happens when "TopMenu" opens, both at first start and on the way back from a game.
 * MinimalTopMenu supplies the kept ad and the manager with its cover, without the rest of the real
 * menu. One test opens the launcher twice and counts shows; the other dirties the engine's global
 * state inside a game and checks that leaving restores it.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Launcher.Tests;

public class LauncherStartUpTests
{
    private static readonly string KeptShow = $"Show Interstitial {LauncherSettings.Current.KeptInterstitialUnit}";

    private sealed class LeftProbe : Component, IGameLeftListener
    {
        public List<string?> Scopes { get; } = new();

        /// <summary>
        /// Stores the scope seen during the callback, which lets the test check that the game being
        /// left is still current at that moment.
        /// </summary>
        public void OnGameLeft() => Scopes.Add(GameScope.Current);
    }

    private static void MinimalTopMenu()
    {
        LauncherRig.Place<LMO_Ads>("Ads").idAndroidInterstitial = LauncherSettings.Current.KeptInterstitialUnit;
        LauncherRig.Place<HJO_TopMenuManager>("Manager").LoadingBackground = new SceneObject("LoadingBackground");
    }

    [Fact]
    public void EveryOpeningOfTheLauncherAsksForAnAdAndCoversForOneSecond()
    {
        using var rig = LauncherRig.WithGame(MinimalTopMenu, () => { });
        rig.Seconds(0.95f);
        Assert.True(World.Find("LoadingBackground")!.ActiveSelf);
        rig.Seconds(0.1f);
        Assert.Null(World.Find("LoadingBackground"));
        Assert.Equal(1, rig.CallCount(KeptShow));

        // The first ad has to end here, since its close is what makes LMO_Ads request the ad that
        // the second opening shows.
        rig.Network.EndShow(watchedToEnd: true);
        Scenes.Load("CakeHome");
        rig.Frames(2);
        Scenes.Load("TopMenu");
        rig.Frames(2);

        Assert.True(World.Find("LoadingBackground")!.ActiveSelf);
        rig.Seconds(1f);
        Assert.Null(World.Find("LoadingBackground"));
        Assert.Equal(2, rig.CallCount(KeptShow));
    }

    [Fact]
    public void LeavingAGameStopsItsSoundsAndBannersRestartsTheClockAndTakesEveryFingerAgain()
    {
        SoundPlayer? music = null;
        LeftProbe? probe = null;
        using var rig = LauncherRig.WithGame(MinimalTopMenu, () =>
        {
            var manager = new SceneObject("SoundManager");
            // Kept across scenes so that the music's silence comes from the leaving step and not
            // from the scene change destroying its object.
            World.KeepAcrossScenes(manager);
            probe = manager.AddComponent<LeftProbe>();
            music = new SceneObject("Music", manager.Transform).AddComponent<SoundPlayer>();
            music.Clip = new AudioClip("tune", new float[44100 * 4]);
            music.Loop = true;
        }, start: "CakeHome");
        music!.Play();
        // Run inside the game's scope, as TrackBanner ties the banner to the game that is current
        // when it is called.
        var banner = GameScope.Run(LauncherRig.GameName, () => GameLeftHook.TrackBanner(new Banner("game-banner", BannerSize.Smart, BannerPosition.Top)));
        banner.Load(AdRequest.Default());
        // These four settings are all moved off the values expected after leaving, so that each
        // reset shows in the tuple compared below.
        SoundOutput.Paused = true;
        SoundOutput.Volume = 0.2f;
        Clock.Scale = 0f;
        Input.MultiTouch = false;
        rig.Frames(1);

        Scenes.Load("TopMenu");
        rig.Frames(1);

        // One entry means the listener was called exactly once, with the game's name as scope.
        Assert.Equal([LauncherRig.GameName], probe!.Scopes);
        Assert.False(music.IsPlaying);
        Assert.True(banner.IsDestroyed);
        Assert.Equal((false, 1f, 1f, true), (SoundOutput.Paused, SoundOutput.Volume, Clock.Scale, Input.MultiTouch));
        rig.Seconds(1.1f);
        Assert.Null(World.Find("LoadingBackground"));
    }
}
