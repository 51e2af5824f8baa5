/*
 * Exercises the pop-up menu managers of the trigger-driven games through the common
 * ShellPieces.Manager. Showing a panel names it as active, may push an entry on the game's
 * back-key stack, blocks touches and asks for a sound; closing undoes this in stages, with the
 * panel hidden last by its animation's event. ShellPieces.Entries gives the stack as text with the
 * base entry first, so the tests can compare it whole. FakeSounds records sound requests, and its
 * prefix ties it to one game.
 */
using Playroom.Template.Shell.TriggerMenus;
using Xunit;

namespace Playroom.Template.Tests.Shell;

public sealed class TriggerMenuTests
{
    [Fact]
    public void APanelHoldsTheBlockerUntilItsAnimationEventsAndTheClosedEventHidesIt()
    {
        using var rig = new ShellRig(_ => ShellPieces.TriggerGame("KLU", "PopUpSettings"), "KLU_Home");
        var panel = ShellPieces.PanelNamed("PopUpSettings");

        ShellPieces.Manager.ShowPopUpMenu(panel);
        Assert.True(ShellRig.BlockAll.BlocksTouches);
        Assert.Equal("PopUpSettings", KLU_MenuManager.activeMenu);
        Assert.Equal("ExitGame | ClosePopUpMenuEsc*PopUpSettings", ShellPieces.Entries("KLU"));
        // Half a second is enough for the opening animation to raise its event, which frees the
        // touches that were blocked when the panel was shown.
        rig.Seconds(0.5f);
        Assert.False(ShellRig.BlockAll.BlocksTouches);
        Assert.Contains("Menu opened", rig.LogLines);

        ShellPieces.Manager.ClosePopUpMenu(panel);
        Assert.True(ShellRig.BlockAll.BlocksTouches);
        // The name and the back-key entry go at once, but the panel stays active and touches stay
        // blocked until the closing animation has played. Hiding it here would cut that animation
        // off.
        Assert.Equal(("", "ExitGame"), (KLU_MenuManager.activeMenu, ShellPieces.Entries("KLU")));
        Assert.True(panel.ActiveSelf);
        rig.Seconds(0.5f);
        Assert.False(panel.ActiveSelf);
        Assert.False(ShellRig.BlockAll.BlocksTouches);
    }

    // A closing panel takes off only the entry it pushed, so "PopUpPause" and "PopUpSettings" leave the base entry.
    [Theory]
    [InlineData("KLU", "KLU_Home", "PopUpRate", "ExitGame | ClosePopUpMenuEsc*PopUpRate")]
    [InlineData("KLU", "Room", "PopUpPause", "btnPauseClick")]
    [InlineData("DQX", "MainScene", "PopUpPause", "ExitGame | ClosePopUpMenuEsc*PopUpPause")]
    [InlineData("ULM", "ULM_HomeScene", "PopUpSettings", "ExitGame")]
    [InlineData("NYL", "NYL_HomeScene", "PopUpPause", "ExitGame")]
    [InlineData("NYL", "NYL_HomeScene", "PopUpAreYouSure", "ExitGame | ButtonHomeYesClicked")]
    [InlineData("BXA", "BXA_HomeScene", "PopUpAreYouSure", "ExitGame | ButtonHomeYesClicked")]
    public void OpeningPushesTheRowsEntryAndClosingTakesOffOnlyThat(string prefix, string scene, string panelName, string whileOpen)
    {
        using var rig = new ShellRig(_ => ShellPieces.TriggerGame(prefix, panelName), scene);
        // Taken before anything opens, as the base entry differs by scene: "ExitGame" at home but
        // "btnPauseClick" in the room.
        var before = ShellPieces.Entries(prefix);
        var panel = ShellPieces.PanelNamed(panelName);

        ShellPieces.Manager.ShowPopUpMenu(panel);
        // What is pushed depends on the game as well as the panel: PopUpPause adds a closing entry
        // in DQX and nothing in NYL. PopUpAreYouSure pushes the yes-button action instead of a
        // closing entry.
        Assert.Equal(whileOpen, ShellPieces.Entries(prefix));
        ShellPieces.Manager.ClosePopUpMenu(panel);
        Assert.Equal(before, ShellPieces.Entries(prefix));
    }

    // The show sound waits 0.05 s in the room, wash and painting games and plays at once in the potato and drink games; the hide sound waits 0.4 s.
    [Theory]
    [InlineData("KLU", "KLU_Home", 0.05f)]
    [InlineData("ULM", "ULM_HomeScene", 0.05f)]
    [InlineData("NYL", "NYL_HomeScene", 0f)]
    public void ThePopUpSoundsGoToTheGamesSoundManager(string prefix, string scene, float showDelay)
    {
        using var rig = new ShellRig(_ =>
        {
            ShellPieces.TriggerGame(prefix, "PopUpRate");
            new Playroom.Engine.SceneObject("SoundManager").AddComponent<FakeSounds>().Prefix = prefix;
            // A second sound manager with a foreign prefix proves that the menu picks its target
            // by GamePrefix and not by whichever component is found first.
            new Playroom.Engine.SceneObject("OtherGameSounds").AddComponent<FakeSounds>().Prefix = "Other";
        }, scene);
        var panel = ShellPieces.PanelNamed("PopUpRate");

        ShellPieces.Manager.ShowPopUpMenu(panel);
        // No frames are needed between the calls: the delay is handed to the sound manager as an
        // argument, and the fake notes it immediately.
        ShellPieces.Manager.ClosePopUpMenu(panel);

        var sounds = Playroom.Engine.World.FindComponents<FakeSounds>();
        // Compares the whole list, so an extra sound, a missing one or a swapped order fails too.
        Assert.Equal(new[] { $"show {showDelay}", "hide 0.4" }, sounds.Single(s => s.Prefix == prefix).Played);
        Assert.Empty(sounds.Single(s => s.Prefix == "Other").Played);
    }

    [Fact]
    public void ActiveMenuNamesTheLastOpenedAndEachOfTwoOpensIsClosedOnce()
    {
        using var rig = new ShellRig(_ => ShellPieces.TriggerGame("BXA", "PopUpA", "PopUpB"), "BXA_HomeScene");
        var (a, b) = (ShellPieces.PanelNamed("PopUpA"), ShellPieces.PanelNamed("PopUpB"));
        var manager = ShellPieces.Manager;

        manager.ShowPopUpMenu(a);
        manager.ShowPopUpMenu(b);
        // Closing A while B was opened last leaves activeMenu on B, because the name is cleared
        // only by the panel it names, yet bPopUpVisible becomes false.
        manager.ClosePopUpMenu(a);
        Assert.Equal(("PopUpB", false), (BXA_MenuManager.activeMenu, BXA_MenuManager.bPopUpVisible));
        Assert.Same(manager, BXA_MenuManager.Instance);

        manager.ShowPopUpMenu(b);
        // A's entry was not on top when A closed, so it was left in place. The second opening of B
        // then pushes a second B entry, giving A, B, B above the base.
        Assert.Equal("ExitGame | ClosePopUpMenuEsc*PopUpA | ClosePopUpMenuEsc*PopUpB | ClosePopUpMenuEsc*PopUpB", ShellPieces.Entries("BXA"));
        manager.ClosePopUpMenu(b);
        // Each close of B takes one B entry off the top, so two opens need two closes, and A's
        // entry remains.
        manager.ClosePopUpMenu(b);
        Assert.Equal("ExitGame | ClosePopUpMenuEsc*PopUpA", ShellPieces.Entries("BXA"));
    }

    [Fact]
    public void TheMessagePopUpTakesItsTextsAndAnEmptySceneNameIsLogged()
    {
        using var rig = new ShellRig(_ =>
        {
            ShellPieces.TriggerGame("DQX", "PopUpMessage");
            // The manager looks for its text fields at fixed paths below the panel, so the labels
            // must be created at exactly these paths.
            ShellPieces.Label(ShellPieces.PanelNamed("PopUpMessage"), "AnimationHolder/Body/HeaderHolder/TextHeader");
            ShellPieces.Label(ShellPieces.PanelNamed("PopUpMessage"), "AnimationHolder/Body/ContentHolder/TextBG/TextMessage");
        }, "MainScene");
        var manager = ShellPieces.Manager;
        var popUp = ShellPieces.PanelNamed("PopUpMessage");

        manager.ShowPopUpDialogTitleText("Video not available");
        // Setting the title only fills in the header; the message call is the one that opens the
        // pop-up, so the title has to be set first.
        Assert.False(popUp.ActiveSelf);
        manager.ShowPopUpDialogCustomMessageText("Try later.");
        Assert.True(popUp.ActiveSelf);
        var header = Playroom.Template.Shell.ShellScene.FindBelow(popUp, "AnimationHolder/Body/HeaderHolder/TextHeader")!.GetComponent<Playroom.Engine.Text>()!;
        Assert.Equal("Video not available", header.Content);

        // An empty name leads to this log line. Contains on the collection compares entire lines,
        // so the wording must match exactly.
        manager.LoadScene("");
        Assert.Contains("Can't load scene: Level name to set", rig.LogLines);
    }
}

/// <summary>
/// Writes each request as a line of text in call order and plays nothing. Button clicks are
/// recorded too, so an unexpected one breaks a comparison of the list.
/// </summary>
public sealed class FakeSounds : Playroom.Engine.Component, Playroom.Template.Shell.Hooks.IShellSounds
{
    public string Prefix = "";

    public string GamePrefix => Prefix;

    public List<string> Played { get; } = new();

    public void PlayPopUpShow(float delay) => Played.Add($"show {delay}");

    public void PlayPopUpHide(float delay) => Played.Add($"hide {delay}");

    public void PlayButtonClick() => Played.Add("click");
}
