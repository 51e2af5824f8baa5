/*
 * Exercises home-scene details: the two-switch sound button, the rate button's visibility and the
 * back-key entry of the daily reward. Each test builds a small scene through ShellRig, then clicks
 * or loads and compares static state, preferences and objects. Tests that depend on a stored
 * preference start on an empty "Boot" scene, so the value is in place before the real scene is
 * built.
 */
using Playroom.Engine;
using Playroom.Template.Shell.BackKeys;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Shell.Home;
using Playroom.Template.Sound;
using Xunit;

namespace Playroom.Template.Tests.Shell;

public sealed class HomeSceneTests
{
    // The two switches flip independently and are stored at once.
    [Theory]
    [InlineData(1, 0, 0, 1)]
    [InlineData(0, 1, 1, 0)]
    [InlineData(1, 1, 0, 0)]
    public void TheTwoSwitchSoundButton(int soundBefore, int musicBefore, int soundAfter, int musicAfter)
    {
        // Filled by the builder below, which runs inside the rig's constructor, so both are set
        // before the click.
        Image soundOff = null!, soundOn = null!;
        using var rig = new ShellRig(_ =>
        {
            new SceneObject("SoundManager").AddComponent<NYL_SoundManager>();
            var home = new SceneObject("Home").AddComponent<NYL_HomeScene>();
            soundOff = UiFactory.Image("SoundOff", ShellRig.Canvas.Transform, new System.Numerics.Vector2(80, 80), Color.White);
            soundOn = UiFactory.Image("SoundOn", ShellRig.Canvas.Transform, new System.Numerics.Vector2(80, 80), Color.White);
            (home.SoundOff, home.SoundOn) = (soundOff, soundOn);
        }, "NYL_HomeScene");
        (NYL_SoundManager.soundOn, NYL_SoundManager.musicOn) = (soundBefore, musicBefore);

        World.FindComponent<NYL_HomeScene>()!.btnSoundClicked();

        // Each switch is inverted by itself: sound 1 with music 0 becomes sound 0 with music 1.
        Assert.Equal((soundAfter, musicAfter), (NYL_SoundManager.soundOn, NYL_SoundManager.musicOn));
        Assert.Equal((soundAfter, musicAfter), (Preferences.GetInt(SoundPreferences.SoundOn), Preferences.GetInt(SoundPreferences.MusicOn)));
        // The icons follow the sound switch only; the music value has no effect on them.
        Assert.Equal((soundAfter == 0, soundAfter == 1), (soundOff.Enabled, soundOn.Enabled));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(0, true)]
    public void ThePotatoRateButtonHidesOnlyForExactlyOne(int alreadyRated, bool shown)
    {
        using var rig = new ShellRig(name =>
        {
            if (name == "Boot") return;
            var button = new SceneObject("ButtonRate");
            var home = new SceneObject("Home");
            // The object is off while ButtonRate is assigned, so the component becomes active with
            // its field already filled.
            home.SetActive(false);
            home.AddComponent<NYL_HomeScene>().ButtonRate = button;
            home.SetActive(true);
        }, "Boot", "NYL_HomeScene");
        Preferences.SetInt(HomeOpening.AlreadyRatedKey, alreadyRated);
        rig.Load("NYL_HomeScene");
        Assert.Equal(shown, World.Find("ButtonRate") is not null);
    }

    [Fact]
    public void TheCakeShopsDailyRewardTakesItsBackKeyEntry()
    {
        using var rig = new ShellRig(name =>
        {
            if (name == "Boot") return;
            UiFactory.Fill("DailyReward", World.Find("Canvas/PopUps")!.Transform).SceneObject.AddComponent<DueDailyReward>();
            ShellRig.Canvas.AddComponent<VSK_MenuManager>();
        }, "Boot", "VSK_MainScene");
        Preferences.SetInt(Playroom.Template.Shell.Splash.AppStartCounter.Key, 2);
        rig.Load("VSK_MainScene");
        rig.Seconds(2f);
        // Compares the whole stack, so a second push of the same entry would fail as well as a
        // missing one.
        Assert.Equal(new[] { BackKeyRows.CloseDailyReward }, ShellRig.Canvas.GetComponent<VSK_MenuManager>()!.EscapeButonFunctionStack);
    }
}
