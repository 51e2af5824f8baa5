/*
 * Checks how the back key turns the top entry of a game's stack into an action: a message to the
 * main camera, a closed pop-up, a settings-menu call or a collected reward. A test builds a small
 * game with ShellPieces, pushes entries, presses through rig.Back and compares what was received
 * with what is left on the stack. Entries prints the stack bottom first, joined by " | ", and an
 * entry may carry a parameter after a star. The fakes at the end record the calls made on them
 * directly.
 */
using Playroom.Engine;
using Playroom.Template.Shell.BackKeys;
using Playroom.Template.Shell.Hooks;
using Xunit;

namespace Playroom.Template.Tests.Shell;

public sealed class BackKeyStackTests
{
    // Entries pushed on top of the home scene's base entry "ExitGame"; one press each.
    [Theory]
    [InlineData("", "ExitGame", "ExitGame")]
    [InlineData("ShowHint*star", "ShowHint*star", "ExitGame")]
    [InlineData("btnHomeClicked", "btnHomeClicked", "ExitGame")]
    [InlineData("ClosePopUpMenuEsc*PopUpRate", "", "ExitGame")]
    [InlineData("ClosePopUpMenuEsc*Gone", "", "ExitGame | ClosePopUpMenuEsc*Gone")]
    public void ThePressTurnsTheTopEntryIntoAMessage(string pushed, string received, string left)
    {
        using var rig = new ShellRig(_ => ShellPieces.TriggerGame("KLU", "PopUpRate"), "KLU_Home");
        // Opened through the manager so that the panel is really showing when the key closes it;
        // the other entries are pushed by hand. For "Gone" no such panel exists, so nothing closes
        // and the entry stays.
        if (pushed == "ClosePopUpMenuEsc*PopUpRate") ShellPieces.Manager.ShowPopUpMenu(ShellPieces.PanelNamed("PopUpRate"));
        else if (pushed != "") ShellPieces.Stack("KLU").Push(pushed);

        rig.Back();

        Assert.Equal(received, string.Join(" ", ShellRig.Camera.Received));
        // "ExitGame" survives its own press because it is the last entry, while an entry above it
        // is removed once sent.
        Assert.Equal(left, ShellPieces.Entries("KLU"));
    }

    [Fact]
    public void TheLoneRoomPauseEntryIsSentOnEveryPressTwoSecondsApartInGameTime()
    {
        using var rig = new ShellRig(_ => ShellPieces.TriggerGame("KLU"), "Room");
        var received = ShellRig.Camera.Received;

        rig.Back();
        rig.Seconds(1f);
        rig.Back();
        // One second after the first press is too soon, so the second press is dropped; at 2.1 s
        // the next one passes.
        Assert.Single(received);

        rig.Seconds(1.1f);
        rig.Back();
        Assert.Equal(2, received.Count);

        // With game time stopped, three real seconds do not count towards the wait, so this press
        // is dropped as well.
        Clock.Scale = 0f;
        rig.Seconds(3f);
        rig.Back();
        Assert.Equal(2, received.Count);

        rig.Load("Room");
        rig.Back();
        // The camera is read again after the load, as the list held above belongs to the earlier
        // scene. A press straight after loading is accepted, so the wait does not carry over.
        Assert.Single(ShellRig.Camera.Received);
        Assert.Equal("btnPauseClick", ShellPieces.Entries("KLU"));
    }

    [Fact]
    public void AnAddedEntryJoinsItsParameterWithAStar()
    {
        using var rig = new ShellRig(_ => ShellPieces.TriggerGame("DQX"), "MainScene");
        DQX_EscapeButtonManager.AddEscapeButonFunction("ExitGame", "");
        DQX_EscapeButtonManager.AddEscapeButonFunction("ClosePopUpMenuEsc", "PopUpRate");
        // The first "ExitGame" is the scene's base entry and the second is the added one; an empty
        // parameter adds no star.
        Assert.Equal("ExitGame | ExitGame | ClosePopUpMenuEsc*PopUpRate", ShellPieces.Entries("DQX"));
    }

    [Fact]
    public void ThePotatoQuestionIsConfirmedThenTheSettingsMenuAsksAgainWithoutPopping()
    {
        using var rig = new ShellRig(_ =>
        {
            ShellPieces.TriggerGame("NYL");
            var holder = UiFactory.Fill("TopButtonsHolder", UiFactory.Fill("Menus", ShellRig.Canvas.Transform));
            // The fake sits under Menus/TopButtonsHolder/SettingsMenu and must exist before the
            // key is pressed, since both answers go to it rather than to the camera.
            UiFactory.Fill("SettingsMenu", holder).SceneObject.AddComponent<FakeSettingsMenu>();
        }, "Garden");
        var menu = World.FindComponent<FakeSettingsMenu>()!;
        NYL_EscapeButtonManager.AddEscapeButonFunction("ButtonHomeClicked", "");
        NYL_EscapeButtonManager.AddEscapeButonFunction("ButtonHomeYesClicked", "");

        rig.Back();
        // "Yes" is called and its entry popped. The next press, 2.1 s later to get past the wait,
        // calls "Home" but leaves that entry in place, so the question can be asked again.
        Assert.Equal(("Yes", "ButtonHomeClicked"), (string.Join(" ", menu.Calls), ShellPieces.Entries("NYL")));
        rig.Seconds(2.1f);
        rig.Back();
        Assert.Equal(("Yes Home", "ButtonHomeClicked"), (string.Join(" ", menu.Calls), ShellPieces.Entries("NYL")));
    }

    // Both games' daily rewards are collected by the key and keep their entry until the counting ends.
    [Theory]
    [InlineData("NYL", "NYL_HomeScene")]
    [InlineData("BXA", "BXA_HomeScene")]
    public void TheDailyRewardEntryCollects(string prefix, string scene)
    {
        using var rig = new ShellRig(_ =>
        {
            ShellPieces.TriggerGame(prefix, "DailyReward");
            ShellPieces.PanelNamed("DailyReward").AddComponent<FakeDailyReward>();
        }, scene);
        var reward = ShellPieces.PanelNamed("DailyReward");
        // The panel is shown before its entry is pushed, as it would be when the reward is waiting
        // to be collected.
        reward.SetActive(true);
        ShellPieces.Stack(prefix).Push("CloseDailyReward");

        rig.Back();

        Assert.Equal(1, reward.GetComponent<FakeDailyReward>()!.Collected);
        Assert.Equal("ExitGame | CloseDailyReward", ShellPieces.Entries(prefix));
        Assert.Empty(ShellRig.Camera.Received);
    }

    [Fact]
    public void ARevisitKeepsOneManagerSoThePressIsAnsweredOnce()
    {
        using var rig = new ShellRig(_ => ShellPieces.TriggerGame("BXA"), "BXA_HomeScene", "BXA_Level");
        rig.Load("BXA_Level");
        rig.Load("BXA_HomeScene");
        Assert.Single(World.FindComponents<BackKeyManager>());

        // Two equal entries reveal a duplicate manager: one press answered twice would remove both
        // and leave just "ExitGame".
        ShellPieces.Stack("BXA").Push("btnHomeClicked");
        ShellPieces.Stack("BXA").Push("btnHomeClicked");
        rig.Back();
        Assert.Equal("ExitGame | btnHomeClicked", ShellPieces.Entries("BXA"));
    }

    [Fact]
    public void OutsideItsGameTheSurvivingManagerLeavesTheKeyAlone()
    {
        using var rig = new ShellRig(_ => ShellPieces.TriggerGame("DQX"), "MainScene");
        // Leaves for the scene at index 0, outside the game, while the manager lives on. The entry
        // pushed there must survive the press, and the base entry is already gone from the stack.
        Scenes.Load(0);
        rig.Frames(2);
        ShellPieces.Stack("DQX").Push("btnHomeClicked");
        rig.Back();
        Assert.Equal("btnHomeClicked", ShellPieces.Entries("DQX"));
    }
}

public sealed class FakeSettingsMenu : Component, IPotatoSettingsMenu
{
    public List<string> Calls { get; } = new();

    public void ButtonHomeClicked() => Calls.Add("Home");

    public void ButtonHomeYesClicked() => Calls.Add("Yes");
}

public sealed class FakeDailyReward : Component, IDailyRewardCollector
{
    public int Collected { get; private set; }

    public void Collect() => Collected++;
}
