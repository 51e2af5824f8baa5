/*
 * Covers menu behaviour particular to two games: the nail salon's shape warning, selection pop-up
 * and scene transition, and the dentist's patient unlocking and scene loading. Each test puts the
 * game's manager on the rig's canvas with just the objects that behaviour touches, then calls the
 * manager directly as a button would. Results are read mostly from the games' static globals,
 * which the managers share across scenes, and from the active state of pop-ups. Where a delay
 * matters, the test steps the rig by frames before it looks.
 */
using Playroom.Engine;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Shell.Hooks;
using Xunit;

namespace Playroom.Template.Tests.Shell;

public sealed class MenuHookTests
{
    private static T Manager<T>() where T : Component => ShellRig.Canvas.GetComponent<T>()!;

    [Fact]
    public void APaintedNailKeepsItsShapeUntilTheWarningIsConfirmed()
    {
        using var rig = new ShellRig(_ =>
        {
            ShellRig.Canvas.AddComponent<NRB_MenuManager>();
            // The hand scene sits on an object with the name the manager's own constant gives, so
            // the two cannot drift apart.
            new SceneObject(NRB_MenuManager.HandSceneManagerName).AddComponent<FakeHandScene>();
            ShellPieces.Label(World.Find("Canvas/PopUps")!, "PopUpDialog/" + FlagMenuManager.HeaderTextPath);
            ShellPieces.PanelNamed("PopUpDialog").SetActive(false);
        }, "NRB_GameplayHand");
        var salon = Manager<NRB_MenuManager>();
        var hand = World.FindComponent<FakeHandScene>()!;

        // No nail is painted yet, so the shape applies at once and costs one reset.
        salon.SetNailShapeIndex(2);
        Assert.Equal((2, 1), (NRB_GlobalVariables.currentNailShape, hand.Resets));

        // One painted nail is enough to hold the change back: shape 4 waits behind the dialog
        // while shape 2 and the single reset stand.
        NRB_GlobalVariables.nailTextures[3] = new Texture(4, 4);
        salon.SetNailShapeIndex(4);
        Assert.Equal((2, 1), (NRB_GlobalVariables.currentNailShape, hand.Resets));
        Assert.True(ShellPieces.PanelNamed("PopUpDialog").ActiveSelf);
        // Cancelling drops the waiting shape, so the confirm that follows has nothing to apply.
        salon.CancelNailShapeReset();
        // The same dialog also carries other messages: a yes with no shape waiting leaves the nails alone.
        salon.ConfirmNailShapeReset();
        Assert.Equal((2, 1), (NRB_GlobalVariables.currentNailShape, hand.Resets));

        // Asked for again and then confirmed, shape 4 is applied with the second reset.
        salon.SetNailShapeIndex(4);
        salon.ConfirmNailShapeReset();
        Assert.Equal((4, 2), (NRB_GlobalVariables.currentNailShape, hand.Resets));
    }

    [Fact]
    public void TwoSelectionRequestsWithinFourFramesOpenThePopUpOnceWithTheSecondGroup()
    {
        using var rig = new ShellRig(_ =>
        {
            var salon = ShellRig.Canvas.AddComponent<NRB_MenuManager>();
            var popUp = UiFactory.Fill("SelectionPopUp", World.Find("Canvas/PopUps")!.Transform).SceneObject;
            var items = UiFactory.Fill("Items", popUp.Transform);
            for (int i = 0; i < 3; i++) UiFactory.Image("Item" + i, items, new System.Numerics.Vector2(80, 80), Color.White).SceneObject.AddComponent<StateAnimator>();
            // The lock has to be the item's first child, because the final assert reads
            // Children[0] of each item.
            foreach (var item in items.Children) new SceneObject("Lock", item);
            popUp.SetActive(false);
            (salon.selectionPopUp, salon.itemsHolder) = (popUp, items);
        }, "NRB_GameplayHand");
        var salon = Manager<NRB_MenuManager>();
        var first = new ContentDataAsset { name = "Rings", lockedItems = new[] { 1, 1, 1 } };
        // Its locks differ from the first group's all-locked row, so the lock pattern reveals
        // which request won.
        var second = new ContentDataAsset { name = "Polish", lockedItems = new[] { 0, 1, 0 } };

        salon.ShowSelectionPopUp(first);
        rig.Frames(2);
        salon.ShowSelectionPopUp(second);
        rig.Frames(2);
        // Four frames after the first request the pop-up is still closed, so the second request
        // restarted the wait or replaced the first. Three more frames open it.
        Assert.False(salon.selectionPopUp!.ActiveSelf);
        rig.Frames(3);

        Assert.True(salon.selectionPopUp.ActiveSelf);
        Assert.Same(second, NRB_GlobalVariables.currentSelectionGroup);
        // A 1 in lockedItems switches the lock object on and a 0 switches it off, so 0, 1, 0 gives
        // hidden, shown, hidden.
        Assert.Equal(new[] { false, true, false }, salon.itemsHolder!.Children.Select(c => c.Children[0].SceneObject.ActiveSelf));
    }

    [Fact]
    public void TheSalonTransitionDepartsOnEveryStartButTheFirstMainScene()
    {
        using var rig = new ShellRig(name =>
        {
            // Both states are bare names without clips, as the test only asks which state the
            // animator is in.
            var screen = new SceneObject("TransitionScreen").AddComponent<StateAnimator>();
            screen.Graph = new StateGraph();
            screen.Graph.AddState("Idle");
            screen.Graph.AddState("TransitionDeparting");
            ShellRig.Canvas.AddComponent<NRB_MenuManager>().transitionScreen = screen;
        }, "Boot", "NRB_MainScene", "NRB_FinalScene");
        var departed = new List<bool>();
        // Visiting the main scene twice separates its first load, which stays idle, from a later
        // one, which departs. The final scene departs even on its first load.
        foreach (var scene in new[] { "NRB_MainScene", "NRB_FinalScene", "NRB_MainScene" })
        {
            rig.Load(scene);
            rig.Frames(1);
            departed.Add(World.FindComponent<StateAnimator>()!.CurrentState().Name == "TransitionDeparting");
        }
        Assert.Equal(new[] { false, true, true }, departed);
        // Only the two main-scene loads count; Boot and the final scene add nothing.
        Assert.Equal(2, NRB_GlobalVariables.mainSceneLoadCount);
    }

    // Slot k + 1 gets its own marker when patient k, the last one unlocked, is treated; the last slot unlocks nothing further.
    [Theory]
    [InlineData(1, 1, "Free,Free,Locked,Locked", "Free,Free,Unlocked2,Locked", 2, true)]
    [InlineData(0, 1, "Free,Free,Locked,Locked", null, 1, false)]
    [InlineData(3, 3, "Free,Free,Unlocked2,Unlocked3", null, 3, false)]
    public void TheNextPatientIsUnlockedWithItsOwnMarker(int treated, int lastUnlocked, string locks, string? stored, int lastAfter, bool animates)
    {
        // In the first row patient 1 is both treated and last unlocked, so slot 2 turns from
        // Locked to Unlocked2, the last index moves to 2 and the animation is requested. Treating
        // patient 0 while 1 is already unlocked changes nothing, and neither does treating the
        // last slot, 3.
        using var rig = new ShellRig(_ => ShellRig.Canvas.AddComponent<ZKE_MenuManager>(), "ZKE_Level");
        (ZKE_GlobalVariables.selectedCharacterIndex, ZKE_GlobalVariables.lastUnlockedCharacterIndex) = (treated, lastUnlocked);
        ZKE_GlobalVariables.characterLocks = locks.Split(',').ToList();

        Manager<ZKE_MenuManager>().NextPatientPressed();

        // Asks for the key first, so an expected null means that nothing was saved at all.
        Assert.Equal(stored, Preferences.HasKey(ZKE_GlobalVariables.CharacterLocksKey) ? Preferences.GetString(ZKE_GlobalVariables.CharacterLocksKey) : null);
        // The loading departure is requested in every row, whether or not a patient was unlocked.
        Assert.Equal((lastAfter, animates, true), (ZKE_GlobalVariables.lastUnlockedCharacterIndex, ZKE_GlobalVariables.playCharacterUnlockAnimation, ZKE_GlobalVariables.playLoadingDepart));
    }

    // One rule for the last unlocked slot, whether the list is fresh or stored.
    [Theory]
    [InlineData("Free,Free,Locked,Locked,Locked,Locked,Locked,Locked,Locked,Locked", 1)]
    [InlineData("Free,Free,Unlocked2,Locked,Unlocked4", 2)]
    [InlineData("Free,Free,Unlocked2,Unlocked3", 3)]
    [InlineData("Free", 1)]
    public void TheLastUnlockedPatient(string locks, int last) =>
        Assert.Equal(last, ZKE_GlobalVariables.LastUnlockedIndex(locks.Split(',')));

    [Fact]
    public void TheDentistLoadsBehindItsHolderOnlyAndTheBackKeyHomeSkipsTheDeparture()
    {
        using var rig = new ShellRig(_ => ShellRig.Canvas.AddComponent<ZKE_MenuManager>(), "ZKE_CharacterSelect", "ZKE_MainScene");
        var dentist = Manager<ZKE_MenuManager>();
        dentist.LoadSceneWithLoading("ZKE_MainScene");
        // The rig builds no loading holder, and after 2.5 seconds the active scene is still the
        // old one.
        rig.Seconds(2.5f);
        Assert.Equal("ZKE_CharacterSelect", Scenes.ActiveName);

        // Raised by hand, so finding it lowered after the load shows that this path clears it.
        ZKE_GlobalVariables.playLoadingDepart = true;
        dentist.LoadScene("ZKE_MainScene");
        rig.Frames(1);
        Assert.Equal("ZKE_MainScene", Scenes.ActiveName);
        Assert.False(ZKE_GlobalVariables.playLoadingDepart);
    }
}

/// <summary>
/// Stands in for the hand scene by counting resets; its null holders and sprite give the manager
/// nothing to decorate.
/// </summary>
public sealed class FakeHandScene : Component, INailHandScene
{
    public int Resets { get; private set; }

    public Image? braceletImageHolder => null;

    public Transform? selectionButtonsHolder => null;

    public Sprite? xSprite => null;

    public int indexOfXSprite => 0;

    public void ResetNailShapesAndTextures() => Resets++;
}
