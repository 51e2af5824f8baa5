/*
 * Checks the menu managers that open pop-ups by an "IsOpen" flag and hide the panel some time
 * after it goes false. FlagGame puts a manager and its panels on the canvas, and the tests show
 * and close panels, step game time and read flags, activity and stacks. Games differ in hide
 * delay, in guards against a second pop-up, in time scale and in how the back key is answered, so
 * tests name the manager type or prefix they need. Timings are checked shortly before and after
 * the expected moment.
 */
using Playroom.Engine;
using Playroom.Template.Shell.FlagMenus;
using Xunit;

namespace Playroom.Template.Tests.Shell;

public sealed class FlagMenuTests
{
    private static T Manager<T>() where T : FlagMenuManager => ShellRig.Canvas.GetComponent<T>()!;

    private static void FlagGame<TManager, TPanel>(params string[] panels) where TManager : FlagMenuManager, new() where TPanel : FlagMenu, new()
    {
        var manager = ShellRig.Canvas.AddComponent<TManager>();
        manager.disabledObjects = panels.Select(p =>
        {
            var panel = ShellRig.Panel<TPanel>(p, ShellPieces.FlagGraph());
            // Panels start active on purpose, so finding them inactive after the scene starts
            // proves that the manager hid them.
            panel.SetActive(true);
            return (SceneObject?)panel;
        }).ToArray();
    }

    // The hide delay after "IsOpen" goes false, in game time, by copy.
    [Theory]
    [InlineData("PWE", "PopUpDialog", 0.25f)]
    [InlineData("Dress", "PopUpDialog", 1.2f)]
    [InlineData("ZKE", "PopUpHammer", 0.3f)]
    [InlineData("ZKE", "NailPanelLeft", 0.2f)]
    [InlineData("NRB", "PopUpDialog", 1.2f)]
    public void APopUpIsHiddenAfterItsCopysDelay(string prefix, string panelName, float delay)
    {
        using var rig = new ShellRig(_ =>
        {
            switch (prefix)
            {
                case "PWE": FlagGame<PWE_MenuManager, PWE_Menu>(panelName); break;
                case "Dress": FlagGame<Dress_MenuManager, Dress_Menu>(panelName); break;
                case "ZKE": FlagGame<ZKE_MenuManager, ZKE_Menu>(panelName); break;
                default: FlagGame<NRB_MenuManager, NRB_Menu>(panelName); break;
            }
        }, "Scene");
        var manager = ShellRig.Canvas.GetComponent<FlagMenuManager>()!;
        var panel = ShellPieces.PanelNamed(panelName);
        Assert.False(panel.ActiveSelf);

        manager.ShowPopUpMenu(panel);
        Assert.True(panel.GetComponent<FlagMenu>()!.IsOpen);
        manager.ClosePopUpMenu(panel);
        // The flag falls at once while the object stays active for the closing animation.
        Assert.False(panel.GetComponent<FlagMenu>()!.IsOpen);
        // Stops 0.1 s before the delay ends and then goes 0.05 s past it: for 0.25 s the panel is
        // active at 0.15 s and hidden at 0.3 s.
        rig.Seconds(delay - 0.1f);
        Assert.True(panel.ActiveSelf);
        rig.Seconds(0.15f);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void OpeningAgainCancelsThePendingHide()
    {
        using var rig = new ShellRig(_ => FlagGame<NRB_MenuManager, NRB_Menu>("PopUpSettings"), "NRB_GameplayHand");
        var manager = Manager<NRB_MenuManager>();
        var panel = ShellPieces.PanelNamed("PopUpSettings");

        manager.ShowPopUpMenu(panel);
        manager.ClosePopUpMenu(panel);
        // Reopened 0.5 s into the 1.2 s delay. The old hide would strike 0.7 s later, well within
        // the two seconds that follow, had it not been cancelled.
        rig.Seconds(0.5f);
        manager.ShowPopUpMenu(panel);
        rig.Seconds(2f);
        Assert.True(panel.ActiveSelf && panel.GetComponent<FlagMenu>()!.IsOpen);
        Assert.False(manager.IsHiding(panel));
    }

    [Fact]
    public void TheDentistGuardRefusesASecondPopUpButLetsTheVideoPopUpsOver()
    {
        using var rig = new ShellRig(_ => FlagGame<ZKE_MenuManager, ZKE_Menu>("ColorsPopup", "HammerPopup", "VideoNotAvailable"), "ZKE_Level");
        var manager = Manager<ZKE_MenuManager>();
        var (colours, hammer, video) = (ShellPieces.PanelNamed("ColorsPopup"), ShellPieces.PanelNamed("HammerPopup"), ShellPieces.PanelNamed("VideoNotAvailable"));
        manager.colorsPopup = colours;

        manager.ShowPopUpMenu(colours);
        // Refused because the colours pop-up already holds the guard; the panel is not even
        // activated.
        manager.ShowPopUpMenu(hammer);
        Assert.False(hammer.ActiveSelf);
        rig.Seconds(1.3f);
        Assert.True(manager.popupFullyOpened);

        manager.ShowPopUpMenu(video);
        manager.ClosePopUpMenu(video);
        rig.Seconds(0.4f);
        // The video pop-up opened and closed on top without taking over the guard, so the colours
        // pop-up is still the current one.
        Assert.Equal((true, colours), (manager.popupOpened, manager.currentPopUpMenu));

        manager.ClosePopUpMenu(colours);
        // The guard holds until the closing pop-up is hidden: 0.2 s is too early for another,
        // while the further 0.2 s passes the 0.3 s delay.
        rig.Seconds(0.2f);
        manager.ShowPopUpMenu(hammer);
        Assert.False(hammer.ActiveSelf);
        rig.Seconds(0.2f);
        manager.ShowPopUpMenu(hammer);
        manager.ClosePopUpMenu(hammer);
        // Closed straight after opening, so a pending "fully opened" step must not set its flag
        // later; 1.5 s is long enough for it to have run.
        rig.Seconds(1.5f);
        Assert.Equal((false, false), (manager.popupOpened, manager.popupFullyOpened));
    }

    [Fact]
    public void TheDentistKeyClosesAFullyOpenedPopUp()
    {
        using var rig = new ShellRig(_ => FlagGame<ZKE_MenuManager, ZKE_Menu>("ThermometersPopup"), "ZKE_Level");
        var manager = Manager<ZKE_MenuManager>();
        var panel = ShellPieces.PanelNamed("ThermometersPopup");

        manager.ShowPopUpMenu(panel);
        // The first press comes while the pop-up is still opening and is ignored; after 1.3 s the
        // same key closes it.
        rig.Back();
        Assert.True(panel.GetComponent<FlagMenu>()!.IsOpen);
        rig.Seconds(1.3f);
        rig.Back();
        rig.Seconds(0.4f);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void TheCakeGameRunsFasterWhileAPopUpOpensAndPushesItsSettingsEntry()
    {
        using var rig = new ShellRig(_ => FlagGame<VSK_MenuManager, VSK_Menu>("PopUpSettings", "PopUpRate"), "VSK_MainScene");
        var manager = Manager<VSK_MenuManager>();
        var settings = ShellPieces.PanelNamed("PopUpSettings");

        manager.ShowPopUpMenu(settings);
        manager.ShowPopUpMenu(ShellPieces.PanelNamed("PopUpRate"));
        // Opening a second pop-up keeps the scale at 1.5 rather than multiplying it again.
        Assert.Equal((1.5f, true), (Clock.Scale, VSK_MenuManager.bPopUpVisible));
        // A stack lists its newest item first, so the rate pop-up's entry precedes the settings
        // entry, which carries the panel's name after the star.
        Assert.Equal(new[] { "ClosePopUpRate", "ClosePopUpByName*PopUpSettings" }, manager.EscapeButonFunctionStack);
        Assert.Same(ShellPieces.PanelNamed("PopUpRate"), manager.currentMenu);
        rig.Seconds(0.85f);
        Assert.Equal(1f, Clock.Scale);

        manager.ClosePopUpMenu(settings);
        Assert.False(VSK_MenuManager.bPopUpVisible);
        // Hiding takes about 0.8 s here: still active at 0.75 s, gone at 0.85 s.
        rig.Seconds(0.75f);
        Assert.True(settings.ActiveSelf);
        rig.Seconds(0.1f);
        Assert.False(settings.ActiveSelf);
        Assert.Equal(1f, Clock.Scale);
    }

    // Presses 2.1 s apart; the receivers on the main camera record what they were sent.
    [Theory]
    [InlineData("btnPauseClicked", "btnPauseClicked btnPauseClicked", "btnPauseClicked")]
    [InlineData("btnPauseClicked ClosePopUpShop", "ClosePopUpShop btnPauseClicked", "btnPauseClicked")]
    [InlineData("btnHomeClicked", "btnHomeClicked", "")]
    [InlineData("btnPauseClicked ClosePopUpByName*PopUpSettings", "ClosePopUpByName*PopUpSettings ClosePopUpByName*PopUpSettings", "btnPauseClicked ClosePopUpByName*PopUpSettings")]
    public void TheCakeStackSendsItsTopToTheMainCamera(string stack, string received, string left)
    {
        using var rig = new ShellRig(_ => FlagGame<VSK_MenuManager, VSK_Menu>(), "VSK_Gameplay1");
        var manager = Manager<VSK_MenuManager>();
        // The test strings list entries bottom first, so pushing them in order leaves the last one
        // on top.
        foreach (var entry in stack.Split(' ')) manager.EscapeButonFunctionStack.Push(entry);

        rig.Back();
        rig.Seconds(1f);
        // This press comes one second after the first and is dropped; the one at 2.1 s passes, so
        // two messages at most arrive. A lone btnPauseClicked is sent both times and stays, while
        // btnHomeClicked is popped and leaves nothing for the later press.
        rig.Back();
        rig.Seconds(1.1f);
        rig.Back();

        Assert.Equal(received, string.Join(" ", ShellRig.Camera.Received));
        // Reversed because a stack enumerates from the top, while the expected text is written
        // bottom first.
        Assert.Equal(left, string.Join(" ", manager.EscapeButonFunctionStack.Reverse()));
    }

    [Fact]
    public void TheSeaPrincessPlacesItsPopUpBodiesAndTheDressUpFadesItsPanelsWhenHidden()
    {
        static SceneObject WithChildren(string name, int count)
        {
            var panel = ShellRig.Panel<QOR_Menu>(name, ShellPieces.FlagGraph());
            for (int i = 0; i < count; i++)
            {
                var child = UiFactory.Image("Child" + i, panel.Transform, new System.Numerics.Vector2(10), Color.Black);
                child.SceneObject.AddComponent<CanvasGroup>();
                // Starts at Y 5, a value that none of the expected positions share, so a body the
                // manager failed to move would be noticed.
                UiFactory.Fill("Inner", child.Transform).LocalPosition = new System.Numerics.Vector3(5, 5, 0);
            }
            panel.SetActive(true);
            return panel;
        }
        SceneObject[] panels = Array.Empty<SceneObject>();
        using var rig = new ShellRig(scene =>
        {
            // Rebuilt for each scene and stored outside the callback, so after a load the array
            // holds the new scene's panels; the children read earlier belong to the first scene.
            panels = new[] { WithChildren("SewingWound", 5), WithChildren("PopUpSettings", 2), WithChildren("PopUpShop", 2) };
            var manager = scene == "QOR_MainScene" ? (FlagMenuManager)ShellRig.Canvas.AddComponent<QOR_MenuManager>() : ShellRig.Canvas.AddComponent<Dress_MenuManager>();
            manager.disabledObjects = panels.Select(p => (SceneObject?)p).ToArray();
        }, "QOR_MainScene", "Dress_MainScene");

        var children = panels.Select(p => p.Transform.Children).ToArray();
        Assert.Equal(-120f, children[0][4].LocalPosition.Y);
        // The inner body of the second child is placed by panel name: 70 for the settings and -45
        // for the shop.
        Assert.Equal((70f, -45f), (children[1][1].Children[0].LocalPosition.Y, children[2][1].Children[0].LocalPosition.Y));
        Assert.True(panels.All(p => !p.ActiveSelf) && children[1][1].SceneObject.GetComponent<CanvasGroup>()!.Alpha == 0f);
        // The sea princess fades the second child's group but leaves the first child's image
        // opaque; the dress-up game below brings both to zero.
        Assert.Equal(1f, children[1][0].SceneObject.GetComponent<Image>()!.Color.A);

        rig.Load("Dress_MainScene");
        rig.Frames(1);
        var shop = panels[2].Transform.Children;
        Assert.Equal((0f, 0f), (shop[0].SceneObject.GetComponent<Image>()!.Color.A, shop[1].SceneObject.GetComponent<CanvasGroup>()!.Alpha));
    }

    [Theory]
    [InlineData("VSK_MainScene", true)]
    [InlineData("VSK_MapScene", false)]
    public void TheCakeGameShowsItsCurrentMenuWhenItStartsExceptOnTheMap(string scene, bool shown)
    {
        using var rig = new ShellRig(_ =>
        {
            var manager = ShellRig.Canvas.AddComponent<VSK_MenuManager>();
            var menu = ShellRig.Panel<VSK_Menu>("VSK_LevelMenu", ShellPieces.FlagGraph());
            // Set during the build, before the manager starts, since the start is when it decides
            // whether to show this menu. On the map neither the panel nor the visible flag may be
            // switched on.
            manager.currentMenu = menu;
        }, scene);
        var menu = ShellPieces.PanelNamed("VSK_LevelMenu");
        Assert.Equal((shown, shown), (menu.ActiveSelf, VSK_MenuManager.bPopUpVisible));
    }
}
