using System.Numerics;
using Playroom.Engine;
using Playroom.Games.NailSalon.Decorations;
using Playroom.Games.NailSalon.Scene;
using Playroom.Launcher;
using Playroom.Template.Shell.Globals;
using Xunit;

namespace Playroom.Games.NailSalon.Tests;

public sealed class FlowTests
{
    private const string Buttons = "Canvas/Menu/ButtonsHolder/AnimationHolder/";

    [Theory]
    [InlineData(IntroScene.Name)]
    [InlineData(SplashScene.Name)]
    [InlineData(MainScene.Name)]
    [InlineData(HandScene.Name)]
    [InlineData(FingerScene.Name)]
    [InlineData(FinalScene.Name)]
    public void Every_scene_starts_on_its_own_without_a_warning(string scene)
    {
        using var log = Log.Capture();
        using var run = new SalonRun(scene);
        run.Seconds(1f);
        Assert.Empty(log.Lines.Where(l => l.Kind != LogKind.Info).Select(l => l.Text));
    }

    [Fact]
    public void While_the_salon_is_played_its_warnings_and_errors_are_written_and_info_lines_are_not()
    {
        using var run = new SalonRun(IntroScene.Name, salonsOwnLog: true);
        run.Seconds(0.5f);
        using var log = Log.Capture();
        Log.Info("an info line");
        Log.Warning("a warning");
        Log.Error("an error");
        Assert.Equal([(LogKind.Warning, "a warning"), (LogKind.Error, "an error")], log.Lines.Select(l => (l.Kind, l.Text)));
    }

    [Fact]
    public void A_hand_made_from_home_to_photo_and_back_to_the_launcher()
    {
        using var run = new SalonRun(IntroScene.Name);
        run.UntilScene(MainScene.Name);
        run.Tap(Buttons + "ButtonPlay", 1.5f);
        run.Tap("Canvas/PopUps/HandSelection/AnimationHolder/Body/Hand2");
        run.UntilScene(HandScene.Name);
        Assert.Equal(2, NRB_GlobalVariables.currentSkin);

        run.Tap(Buttons + "Tools/ButtonRings", 1.5f);
        run.Tap("Canvas/PopUps/SelectionPopUp/AnimationHolder/Body/Content/Item0", 1.5f);
        run.Tap("Canvas/Hand/Ring1");
        run.Tap(Buttons + "Tools/ButtonBracelets", 1.5f);
        run.Tap("Canvas/PopUps/SelectionPopUp/AnimationHolder/Body/Content/Item1", 1.5f);
        run.Tap(Buttons + "Tools/ButtonTattoos", 1.5f);
        run.Tap("Canvas/PopUps/SelectionPopUp/AnimationHolder/Body/Content/Item0", 1.5f);
        Assert.NotNull(NRB_Tattoo.currentTattoo);
        Assert.NotNull(NRB_GlobalVariables.savedRings[1]);
        Assert.NotNull(NRB_GlobalVariables.currentBracelet);

        run.Tap("Canvas/Hand/NailButton0");
        run.UntilScene(FingerScene.Name);
        Assert.Single(NRB_GlobalVariables.handTattooData);
        var nail = SalonRun.Centre("Canvas/NailArea/NailMask/PaintEngine");
        run.Host.Drag(nail, nail + new Vector2(20, 10), nail + new Vector2(30, 30));
        run.Tap(Buttons + "Tools/ButtonStickers", 1.5f);
        run.Tap("Canvas/PopUps/SelectionPopUp/AnimationHolder/Body/Content/Item0", 1.5f);
        run.Tap(Buttons + "Tools/ButtonRhinestones", 1.5f);
        run.Tap("Canvas/PopUps/SelectionPopUp/AnimationHolder/Body/Content/Item0", 1.5f);
        run.Tap(Buttons + "MenuLeft/ButtonUndo");
        run.Tap(Buttons + "Tools/ButtonRhinestones", 1.5f);
        run.Tap("Canvas/PopUps/SelectionPopUp/AnimationHolder/Body/Content/Item1", 1.5f);
        run.Tap(Buttons + "MenuLeft/GameplayHand");
        run.UntilScene(HandScene.Name);
        Assert.NotNull(NRB_GlobalVariables.nailTextures[0]);
        Assert.Single(NRB_GlobalVariables.nailDecoDataPerFinger[0]!);
        Assert.Single(World.Find("Canvas/Hand/Nail0/Mask/Decos")!.Transform.Children);

        run.Tap(Buttons + "Tools/ButtonCopy");
        run.Tap("Canvas/CopyNails/Arrows/Arrow0");
        run.Tap("Canvas/CopyNails/Arrows/Arrow4");
        Assert.Same(NRB_GlobalVariables.nailTextures[0], NRB_GlobalVariables.nailTextures[4]);
        run.Tap(Buttons + "Tools/ButtonCopy");
        run.Tap(Buttons + "Tools/ButtonFinish");
        run.UntilScene(FinalScene.Name);
        Assert.Single(World.Find("Canvas/Hand/Tattoos")!.Transform.Children);

        for (int photo = 0; photo < 2; photo++)
        {
            run.Tap(Buttons + "ButtonPhoto", 0.5f);
            run.Tap("Canvas/PopUps/PopUpDialogSavePicture/AnimationHolder/Body/ButtonsHolder/ButtonYes", 1.5f);
        }
        var photos = (PersistentData.ListFiles("Lumidra") ?? []).Where(f => f.StartsWith("Nails_", StringComparison.Ordinal)).ToArray();
        Assert.Equal(2, photos.Length);

        run.Tap(Buttons + "ButtonHome");
        run.UntilScene(MainScene.Name);
        Assert.All(NRB_GlobalVariables.nailTextures, t => Assert.Null(t));
        run.Host.PressKey(Key.Escape);
        run.Seconds(0.5f);
        run.Tap("LauncherOverlay/ExitPanel/Card/YesButton", 1f);
        for (int i = 0; i < 200 && Scenes.ActiveName != TopMenuScene.Name; i++) run.Host.Step(SalonRun.Frame);
        Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
        Assert.True(Log.InfoEnabled);
    }
}
