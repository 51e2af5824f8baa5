/*
 * Checks which button the back key presses in the flag-menu games: that of the top open pop-up,
 * the scene's own back button, or none with the leave question shown instead. Rig builds a scene
 * with four panels whose buttons write their panel's name into the shared Pressed list, and the
 * tests open some panels, press the key and compare. Two further tests cover the nail salon's hand
 * selection and the sea princess's return to its main scene.
 */
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Shell.FlagMenus;
using Xunit;

namespace Playroom.Template.Tests.Shell;

public sealed class CancelPressTests
{
    /// <summary>
    /// The order matters: it becomes the manager's disabledObjects order, and the open panel latest
    /// in this list counts as the top one.
    /// </summary>
    private static readonly string[] Panels = { "PopUpSettings", "PopUpMessage", "PopUpDialog", "PopUpBare" };

    private static void Build<TManager, TPanel>() where TManager : FlagMenuManager, new() where TPanel : FlagMenu, new()
    {
        LauncherOverlay.Place(pollBackKey: false);
        var manager = ShellRig.Canvas.AddComponent<TManager>();
        manager.disabledObjects = Panels.Select(name =>
        {
            var panel = ShellRig.Panel<TPanel>(name, ShellPieces.FlagGraph());
            if (name != "PopUpBare")
            {
                // Message pop-ups are answered with OK, dialogs with No and the rest with Exit.
                // PopUpBare gets no button, so a press on it does nothing and does not fall
                // through to the panel below.
                var path = name == "PopUpMessage" ? FlagMenuManager.OkButtonPath : name == "PopUpDialog" ? FlagMenuManager.NoButtonPath : FlagMenuManager.ExitButtonPath;
                ShellPieces.Button(panel, path).OnClick.AddListener(() => Pressed.Add(name));
            }
            return (SceneObject?)panel;
        }).ToArray();
        ShellPieces.Button(ShellRig.Canvas, "Menu/ButtonsHolder/AnimationHolder/TopButtons/ButtonBack").OnClick.AddListener(() => Pressed.Add("SceneBack"));
    }

    private static readonly List<string> Pressed = new();

    private static ShellRig Rig(string prefix, string scene)
    {
        // The list is static and shared by the tests, so names from an earlier case must go before
        // a new scene is built.
        Pressed.Clear();
        return new ShellRig(_ =>
        {
            switch (prefix)
            {
                case "Dress": Build<Dress_MenuManager, Dress_Menu>(); break;
                case "NRB": Build<NRB_MenuManager, NRB_Menu>(); break;
                // The QOR main scene is registered as well because the last test is sent there.
                default: Build<QOR_MenuManager, QOR_Menu>(); break;
            }
        }, scene, "QOR_MainScene");
    }

    // Open panels (in list order) and the button the key presses; "home" is the leave question.
    [Theory]
    [InlineData("Dress", "Dress_MainScene", "PopUpSettings", "PopUpSettings")]
    [InlineData("Dress", "Dress_MainScene", "PopUpSettings PopUpMessage", "PopUpMessage")]
    [InlineData("QOR", "QOR_Doctor", "PopUpMessage PopUpDialog", "PopUpDialog")]
    [InlineData("QOR", "QOR_Doctor", "PopUpSettings PopUpBare", "")]
    [InlineData("Dress", "Dress_MainScene", "", "home")]
    [InlineData("NRB", "NRB_FinalScene", "", "")]
    [InlineData("NRB", "NRB_MainScene", "", "home")]
    [InlineData("NRB", "NRB_GameplayHand", "", "SceneBack")]
    [InlineData("QOR", "QOR_MainScene", "", "home")]
    public void CancelPressesTheTopOpenPopUpsButton(string prefix, string scene, string open, string expected)
    {
        using var rig = Rig(prefix, scene);
        var manager = ShellRig.Canvas.GetComponent<FlagMenuManager>()!;
        foreach (var name in open.Split(' ', StringSplitOptions.RemoveEmptyEntries)) manager.ShowPopUpMenu(ShellPieces.PanelNamed(name));

        rig.Back();

        // The leave question presses no recorded button, so it is read from the exit panel and
        // reported as "home".
        bool asked = World.FindComponent<SahneKontrol>()!.ExitPanel!.ActiveSelf;
        Assert.Equal(expected, asked ? "home" : string.Join(" ", Pressed));
        Assert.Contains("Back pressed", rig.LogLines);
    }

    [Fact]
    public void TheNailSalonClosesItsHandSelectionFirst()
    {
        using var rig = Rig("NRB", "NRB_MainScene");
        var manager = ShellRig.Canvas.GetComponent<FlagMenuManager>()!;
        // By list order the message would be on top and its OK button pressed. Here the settings
        // panel is closed directly, with no button press, and the message stays open.
        manager.ShowPopUpMenu(ShellPieces.PanelNamed("PopUpMessage"));
        manager.ShowPopUpMenu(ShellPieces.PanelNamed("PopUpSettings"));

        rig.Back();

        Assert.False(ShellPieces.PanelNamed("PopUpSettings").ActiveSelf);
        Assert.True(ShellPieces.PanelNamed("PopUpMessage").ActiveSelf);
        Assert.Empty(Pressed);
    }

    [Fact]
    public void TheSeaPrincessGoesBackToItsMainSceneBehindTheTransitionScreen()
    {
        using var rig = Rig("QOR", "QOR_Doctor");
        rig.Back();
        rig.Frames(1);
        // The active scene is still the doctor's after one frame; the target is merely noted in
        // sceneToLoad while the transition covers the screen.
        Assert.Equal(("QOR_Doctor", "QOR_MainScene"), (Scenes.ActiveName, Playroom.Template.Shell.Globals.QOR_GlobalVariables.sceneToLoad));
    }
}
