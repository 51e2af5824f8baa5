/*
 * Checks the menu that lies over the game scenes: the sound button, the settings drop-down, the
 * question before going home and the back key. Handlers are called directly, or reached by taps
 * and the Escape key, and the results are read from the static sound switches, the stored
 * preferences and the stack of back key handlers. Several handlers block touches for a moment, so
 * the tests let time pass before they check that touches work again.
 */
using Playroom.Engine;
using Playroom.Template.Shell.BackKeys;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Sound;
using Xunit;

namespace Playroom.Games.PotatoFactory.Tests;

public sealed class OverlayTests
{
    [Theory]
    [InlineData(1, 1, 0, 0)]
    [InlineData(1, 0, 0, 1)]
    [InlineData(0, 1, 1, 0)]
    public void TheSoundButtonFlipsEachSwitchOnItsOwnAndStoresBoth(int sound, int music, int soundAfter, int musicAfter)
    {
        // The sound switches are static, so each row sets both itself before the press.
        using var rig = new FactoryRig(FactoryChain.Garden);
        rig.Seconds(1.5f);
        (NYL_SoundManager.soundOn, NYL_SoundManager.musicOn) = (sound, music);
        var menu = FactoryRig.Overlay;
        menu.ButtonSoundClicked();
        Assert.Equal((soundAfter, musicAfter), (NYL_SoundManager.soundOn, NYL_SoundManager.musicOn));
        Assert.Equal((soundAfter, musicAfter), (FactoryRig.Stored("SoundOn"), FactoryRig.Stored("MusicOn")));
        // The icon follows the sound switch alone: in the second row it shows sound off although
        // music has just come on.
        Assert.Equal((soundAfter == 1, soundAfter == 0), (menu.SoundOn!.Enabled, menu.SoundOff!.Enabled));
        Assert.True(FactoryRig.Blocked);
        rig.Seconds(0.35f);
        Assert.False(FactoryRig.Blocked);
    }

    [Fact]
    public void TheSettingsButtonPressedTwiceReturnsToItsFirstState()
    {
        using var rig = new FactoryRig(FactoryChain.Garden);
        rig.Seconds(1.5f);
        var menu = FactoryRig.Overlay;
        (bool Gear, bool Cross, bool Open) State() => (menu.SettingsOpen!.Enabled, menu.SettingsClose!.Enabled, menu.animSettings!.GetBool(SettingsMenu.OpenBool));
        // Gear shown, cross hidden and drop-down closed; kept to compare with the state after the
        // second press.
        var first = State();
        Assert.Equal((true, false, false), first);
        rig.Tap(SettingsMenu.Path + "/ButtonSettings");
        Assert.Equal((false, true, true), State());
        rig.Seconds(0.5f);
        Assert.NotNull(World.Find(SettingsMenu.Path + "/DropDown/ButtonHome"));
        rig.Tap(SettingsMenu.Path + "/ButtonSettings");
        Assert.Equal(first, State());
    }

    [Fact]
    public void HomeThenNoOutsideFryingNeverPausesAndRestsTouchesHalfASecond()
    {
        using var rig = new FactoryRig(FactoryChain.Garden);
        rig.Seconds(1.5f);
        // With no pop-up open, the back key has one handler, the one that asks about going home.
        Assert.Equal(["ButtonHomeClicked"], NYL_EscapeButtonManager.EscapeButonFunctionStack);
        var menu = FactoryRig.Overlay;
        menu.ButtonHomeClicked();
        Assert.False(NYL_GlobalVariables.bPauseGame);
        Assert.True(FactoryRig.Blocked);
        rig.Seconds(0.6f);
        Assert.False(FactoryRig.Blocked);
        Assert.True(menu.PopUpAreYouSure!.ActiveSelf);
        // The confirming handler now lies on top of the stack, so a back key press would answer
        // yes.
        Assert.Equal("ButtonHomeYesClicked", NYL_EscapeButtonManager.EscapeButonFunctionStack.Peek());

        menu.ButtonHomeNoClicked();
        Assert.True(FactoryRig.Blocked);
        rig.Seconds(0.6f);
        Assert.False(FactoryRig.Blocked);
        Assert.False(menu.PopUpAreYouSure.ActiveSelf);
        Assert.False(NYL_GlobalVariables.bPauseGame);
        // Answering no must take that handler off again, or the next back key press would confirm
        // a question that is no longer on screen.
        Assert.Equal(["ButtonHomeClicked"], NYL_EscapeButtonManager.EscapeButonFunctionStack);
        Assert.Equal(FactoryChain.Garden, Scenes.ActiveName);
    }

    [Fact]
    public void TheBackKeyAsksFirstAndConfirmsSecondThenTheHomeSceneLoadsWithAnInterstitial()
    {
        using var rig = new FactoryRig(FactoryChain.Garden);
        rig.Seconds(1.5f);
        rig.Host.PressKey(Key.Escape);
        rig.Seconds(0.6f);
        Assert.True(FactoryRig.Overlay.PopUpAreYouSure!.ActiveSelf);
        rig.Seconds(2f);
        // Counted just before the second press, so ads shown earlier cannot satisfy the check at
        // the end.
        int shown = rig.Network.Calls.Count(c => c.StartsWith("Show"));
        rig.Host.PressKey(Key.Escape);
        // The wait ends silently after 3 s; the check that follows is what fails if home was not
        // reached.
        rig.Until(() => Scenes.ActiveName == FactoryChain.Home, 3f);
        Assert.Equal(FactoryChain.Home, Scenes.ActiveName);
        Assert.True(rig.Network.Calls.Count(c => c.StartsWith("Show")) > shown);
    }
}
