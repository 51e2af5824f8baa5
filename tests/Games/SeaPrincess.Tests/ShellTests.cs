/*
 * Checks what the activities have in common: the scene change with its transition, the back key,
 * the guide and her speech bubble, and the thermometer text. Each test starts a rig directly in
 * the scene it needs and steps it by set times, so the waits are part of what is tested. Some
 * state is put in by hand, such as the guide's text or the thermometer's label, to make the
 * outcome predictable.
 */
using System.Globalization;
using Playroom.Engine;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Shell.Globals;
using Xunit;

namespace Playroom.Games.SeaPrincess.Tests;

public sealed class ShellTests
{
    [Fact]
    public void ASceneChangeRunsTheTransitionTheLoadingSceneAndUncoversTheNewScene()
    {
        using var rig = new SeaRig(SeaScenes.Main);
        rig.Seconds(0.6f);
        var seen = new List<string>();
        // Subscribed once the hub is open, so the list records only the loads that follow.
        Scenes.Loaded += (scene, _) => seen.Add(scene.Name);
        SeaRig.Find<QOR_MenuManager>("Canvas").LoadSceneAndShowTransitionScreen(SeaScenes.Decoration);
        // The target is set at once, before any scene is loaded, because the loading scene in
        // between has to know where to go next.
        Assert.Equal(SeaScenes.Decoration, QOR_GlobalVariables.sceneToLoad);
        rig.Until(() => Scenes.ActiveName == SeaScenes.Decoration, 3f);
        Assert.Equal([SeaScenes.Loading, SeaScenes.Decoration], seen.TakeLast(2));
        rig.Frames(2);
        var screen = SeaRig.Find<StateAnimator>(QOR_MenuManager.TransitionScreenPath);
        // Two frames in, the new scene is still playing the uncovering animation; only after
        // another 0.6 seconds is the cover switched off.
        Assert.True(screen.CurrentState().IsName("TransitionHide"));
        rig.Seconds(0.6f);
        Assert.False(World.Find(QOR_MenuManager.TransitionScreenPath)!.Transform.Find("Cover")!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheBackKeyLeavesAnActivityForTheHubAndTheHubForTheLauncher()
    {
        using var rig = new SeaRig(SeaScenes.Hidden);
        rig.Seconds(0.5f);
        rig.Host.PressKey(Key.Escape);
        rig.Until(() => Scenes.ActiveName == SeaScenes.Main, 3f);
        Assert.Equal(SeaScenes.Main, Scenes.ActiveName);
        rig.Seconds(0.6f);
        // On the hub the key opens the launcher's exit panel, and the test ends there without
        // confirming.
        rig.Host.PressKey(Key.Escape);
        rig.Frames(2);
        Assert.True(World.Find("LauncherOverlay/ExitPanel")!.ActiveInHierarchy);
    }

    [Fact]
    public void TheGuideTakesNoTapInHerFirstSecondAndLeavesOnTheNext()
    {
        using var rig = new SeaRig(SeaScenes.Decoration);
        var guide = SeaRig.Find<QOR_MermaidHolder>("Canvas/MermaidHolder");
        // A single text leaves the guide nothing to choose between.
        guide.textPool = ["Hello!"];
        rig.Seconds(1.5f);
        Assert.True(guide.animHolder!.ActiveSelf);
        // At 1.5 seconds she is already visible but ignores the tap. The next one comes at about
        // 2.2 seconds, past the 2.1 that DismissGuide waits, and sends her away.
        rig.Tap("Canvas/MermaidHolder");
        rig.Frames(3);
        Assert.True(guide.GetComponent<Image>()!.Enabled);
        rig.Seconds(0.6f);
        rig.Tap("Canvas/MermaidHolder");
        rig.Seconds(1.2f);
        Assert.False(guide.GetComponent<Image>()!.Enabled);
        Assert.False(guide.GetComponent<Collider2D>()!.Enabled);
        Assert.False(guide.animHolder.ActiveSelf);
    }

    // However small the guide is drawn, her words stay large enough for a grown-up to read them out, inside the view.
    [Theory]
    [InlineData(SeaScenes.Cleaning)]
    [InlineData(SeaScenes.Decoration)]
    [InlineData(SeaScenes.Hidden)]
    [InlineData(SeaScenes.Doctor)]
    public void TheGuidesWordsAreLargeEnoughToReadAndInsideTheView(string scene)
    {
        using var rig = new SeaRig(scene);
        rig.Seconds(2.1f);
        var text = SeaRig.Find<Text>("Canvas/MermaidHolder/AnimHolder/Bubble/Text");
        var box = CanvasSpace.ScreenBounds(text.RectTransform);
        // Drawn height divided by laid-out height gives the scale on screen. A font of 40 in a box
        // 100 high but drawn 75 high comes to 30 pixels and just passes.
        Assert.True(text.FontSize * box.Height / text.RectTransform.SizeDelta.Y >= 30f, $"her words are {text.FontSize * box.Height / text.RectTransform.SizeDelta.Y:0} pixels high");
        var bubble = CanvasSpace.ScreenBounds((RectTransform)World.Find("Canvas/MermaidHolder/AnimHolder/Bubble")!.Transform);
        Assert.True(bubble.X >= 0 && bubble.Y >= 0 && bubble.XMax <= Screen.Width && bubble.YMax <= Screen.Height, $"her bubble at {bubble} leaves the view");
    }

    [Theory]
    [InlineData("en-GB", "35.9", "36.1")]
    [InlineData("de-DE", "35,9", "36,1")]
    public void TheThermometerShowsOneStepAheadOfItsValueInTheDevicesFormat(string culture, string first, string second)
    {
        using var rig = new SeaRig(SeaScenes.Doctor);
        LocalClock.Culture = CultureInfo.GetCultureInfo(culture);
        // The component sits on the transition screen and has no label to write to here, so the
        // test gives it one.
        var events = World.Find(QOR_MenuManager.TransitionScreenPath)!.GetComponent<QOR_AnimEvents>()!;
        events.thermometerText = UiFactory.Label("Reading", World.Find("Canvas")!.Transform, "", 30, new System.Numerics.Vector2(100, 40), Color.White);
        events.AddValueToThemometer();
        Assert.Equal(first, events.thermometerText.Content);
        // The text runs one step of 0.2 ahead: it reads 35.9 while the value is 35.7. The value is
        // compared to six decimals because adding fractions is not exact in binary.
        Assert.Equal(35.7, events.thermometerValue, 6);
        events.AddValueToThemometer();
        Assert.Equal(second, events.thermometerText.Content);
    }
}
