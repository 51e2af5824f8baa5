/*
 * Checks the small shell helpers of several games, each inside a ShellRig whose delegate builds
 * the contents of a scene by name. The tests call a helper directly or press back, step frames or
 * seconds where the effect is delayed, and then read the World, the active scene or a fake.
 * FakeUnlocks and FakeSaveDialog take the place of the advert service and the save dialog by
 * implementing the interfaces the helpers call, so a test can read exactly what was asked of them.
 * Some of the state is static, such as the globals flag and the rule of one cake pop-up at a time.
 */
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Shell.Dialogs;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Shell.Hooks;
using Xunit;

namespace Playroom.Template.Tests.Shell;

public sealed class SmallPiecesTests
{
    [Fact]
    public void AGlobalsCopyPlacedAgainRunsItsCreatedStepThenGoes()
    {
        // The delegate ignores the scene name, so each load places another KLU_GlobalVariables,
        // and returning to KLU_Home brings a fresh copy up against the surviving one.
        using var rig = new ShellRig(_ => new SceneObject("Globals").AddComponent<KLU_GlobalVariables>(), "KLU_Home", "Map");
        ShellRig.Canvas.AddComponent<Playroom.Template.Shell.TriggerMenus.KLU_MenuManager>().PlayButtonClicked();
        Assert.True(KLU_GlobalVariables.firstTimeMainScene);

        rig.Load("Map");
        rig.Load("KLU_Home");

        // The flag was true just before the loads, so false shows that the later copy's created
        // step ran, while the single component shows that this copy did not stay.
        Assert.False(KLU_GlobalVariables.firstTimeMainScene);
        Assert.Single(World.FindComponents<KLU_GlobalVariables>());
    }

    [Fact]
    public void ThePetDoctorsBackKeyAsksToLeaveAtHomeGoesHomeFromTheSelectAndOpensTheDialogInACareGame()
    {
        using var rig = new ShellRig(scene =>
        {
            LauncherOverlay.Place(pollBackKey: false);
            new SceneObject("SystemBack").AddComponent<PWE_SystemBack>();
            ShellRig.Canvas.AddComponent<PWE_MenuManager>();
            ShellRig.Panel<PWE_Menu>("PopUpDialog", ShellPieces.FlagGraph());
        }, "PWE_HomeScene", "SelectMinigame", "BathMinigame");
        var exitPanel = World.FindComponent<SahneKontrol>()!.ExitPanel!;

        rig.Back();
        Assert.True(exitPanel.ActiveSelf);

        rig.Load("SelectMinigame");
        rig.Back();
        Assert.Single(World.FindComponents<PWE_SystemBack>());
        // Back only starts the way home: the select scene is still active directly after the
        // press, and the home scene is open 0.8 s later.
        Assert.Equal("SelectMinigame", Scenes.ActiveName);
        rig.Seconds(0.8f);
        Assert.Equal("PWE_HomeScene", Scenes.ActiveName);

        rig.Load("BathMinigame");
        rig.Back();
        Assert.True(ShellPieces.PanelNamed("PopUpDialog").ActiveSelf);
    }

    [Theory]
    [InlineData("DressUp", 5)]
    [InlineData("BoyDressUp", 6)]
    public void TheDressUpLockAsksForItsSceneSPlacement(string scene, int placement)
    {
        using var rig = new ShellRig(_ =>
        {
            new SceneObject("Ads").AddComponent<FakeUnlocks>().Prefix = TemplateGames.DressUp;
            var item = UiFactory.Fill("Item3", ShellRig.Canvas.Transform);
            // The lock is a child of "Item3", and the request must carry that parent as its item;
            // the placement differs by scene, 5 for "DressUp" and 6 for "BoyDressUp".
            UiFactory.Fill("Lock", item).SceneObject.AddComponent<Dress_LockButton>();
        }, scene);

        World.FindComponent<Dress_LockButton>()!.UnlockItemForVideo();

        var ads = World.FindComponent<FakeUnlocks>()!;
        Assert.Equal(("Item3", placement), (ads.Requests.Single().Unlock.Item!.Name, ads.Requests.Single().Placement));
    }

    [Fact]
    public void TheNailLockNamesItsFifthAncestorAndItsItemsPlaceAndWaitsForARunningUnlock()
    {
        using var rig = new ShellRig(_ =>
        {
            new SceneObject("Ads").AddComponent<FakeUnlocks>().Prefix = TemplateGames.NailSalon;
            var popUp = UiFactory.Fill("NailPolishSelectionPopUp", ShellRig.Canvas.Transform);
            // Counting up from "Lock" gives Item1, Content, Body, AnimationHolder and then
            // NailPolishSelectionPopUp as the fifth ancestor. Adding or removing a level here
            // changes the group name that is reported.
            var content = UiFactory.Fill("Content", UiFactory.Fill("Body", UiFactory.Fill("AnimationHolder", popUp)));
            // Item0 is placed first so that the locked item has sibling index 1, which a default
            // of 0 could not pass for.
            UiFactory.Fill("Item0", content);
            var item = UiFactory.Fill("Item1", content);
            UiFactory.Fill("Lock", item).SceneObject.AddComponent<NRB_LockButton>();
        }, "NRB_GameplayFinger");
        var ads = World.FindComponent<FakeUnlocks>()!;
        var lockButton = World.FindComponent<NRB_LockButton>()!;

        lockButton.UnlockItem();
        // With an unlock running, the second press must add nothing; Single() below throws if two
        // requests were recorded.
        ads.UnlockingInProgress = true;
        lockButton.UnlockItem();

        var (unlock, placement) = ads.Requests.Single();
        Assert.Equal(("NailPolishSelectionPopUp", 1, 8), (unlock.GroupName, unlock.ItemIndex, placement));
    }

    // Dress and NRB hand the state to the dialog manager's save-and-close step; BXA only records it.
    [Theory]
    [InlineData("Dress", 1)]
    [InlineData("BXA", 0)]
    public void TheDialogRelaySetsTheAnswerAndTheState(string prefix, int saveCalls)
    {
        using var rig = new ShellRig(_ =>
        {
            new SceneObject(DialogBackPressResult.ManagerObjectName).AddComponent<FakeSaveDialog>();
            var button = new SceneObject("ButtonYes");
            if (prefix == "Dress") button.AddComponent<Dress_DialogBackPressResult>();
            else button.AddComponent<BXA_DialogBackPressResult>();
        }, "Scene");
        // Looking the relay up by its base type lets both variants run through the same calls.
        var relay = World.FindComponent<DialogBackPressResult>()!;
        relay.SetResult(true);
        relay.SetState(true);

        var dialog = World.FindComponent<FakeSaveDialog>()!;
        Assert.Equal((true, true, saveCalls), (dialog.dialogResult, dialog.dialogState, dialog.SaveCalls));
    }

    [Fact]
    public void OneCakePopUpAtATimeUntilItsClosedEventHasRun()
    {
        using var rig = new ShellRig(_ =>
        {
            ShellRig.Panel<VSK_PopUpEvents>("PopUpA", ShellPieces.TriggerGraph()).SetActive(true);
            ShellRig.Panel<VSK_PopUpEvents>("PopUpB", ShellPieces.TriggerGraph()).SetActive(true);
        }, "Gameplay1");
        var a = ShellPieces.PanelNamed("PopUpA").GetComponent<VSK_PopUpEvents>()!;
        var b = ShellPieces.PanelNamed("PopUpB").GetComponent<VSK_PopUpEvents>()!;
        var bAnimator = b.GetComponent<StateAnimator>()!;

        a.Open();
        a.PopUpOpened();
        a.Close();
        // PopUpA has been told to close but its closed event has not run, so it still holds the
        // turn and PopUpB must stay in its Closed state even after two frames.
        b.Open();
        rig.Frames(2);
        Assert.Equal(PopUpGraphs.Closed, bAnimator.CurrentState().Name);

        // Calling the closed event by hand gives up the turn, and the same Open call on PopUpB now
        // takes effect.
        a.PopUpClosed();
        b.Open();
        rig.Frames(2);
        Assert.Equal(PopUpGraphs.Opening, bAnimator.CurrentState().Name);
        Assert.Contains(rig.LogLines, l => l.Contains("PopUpOpened"));
    }
}

/// <summary>
/// Records each request in call order and grants nothing, so UnlockingInProgress changes only when
/// a test sets it.
/// </summary>
public sealed class FakeUnlocks : Component, IRewardedUnlocks
{
    public string Prefix = "";

    public string GamePrefix => Prefix;

    public bool UnlockingInProgress { get; set; }

    public List<(RewardedUnlock Unlock, int Placement)> Requests { get; } = new();

    public void RequestUnlock(RewardedUnlock unlock, int placement) => Requests.Add((unlock, placement));
}

public sealed class FakeSaveDialog : Component, ISavePictureDialog
{
    public bool dialogResult { get; set; }

    public bool dialogState { get; set; }

    public int SaveCalls { get; private set; }

    /// <summary>
    /// Counts calls of this method only. A relay that writes the dialogState property directly
    /// leaves SaveCalls at 0, which is how the test tells the two behaviours apart.
    /// </summary>
    public void SetDialogState(bool state)
    {
        dialogState = state;
        SaveCalls++;
    }
}
