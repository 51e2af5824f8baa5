/*
 * Tests the curtains that cover one scene, load the next and uncover it in the drink, potato, wash
 * and cake games. Each built scene holds its own copy of the transition, yet one static Instance
 * must survive the loads with its pending request and its curtain. The tests make a request, step
 * simulated time to either side of the expected load, and check the active scene and the curtain's
 * state. GameLeftHook is run to show that leaving a game cancels what is pending. The cake game is
 * checked only through its scale calculation.
 */
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Shell.Transitions;
using Playroom.Template.Shell.TriggerMenus;
using Xunit;

namespace Playroom.Template.Tests.Shell;

public sealed class TransitionTests
{
    /// <summary>
    /// Two states driven by one bool, so the curtain's position can be read both from "bClose" and,
    /// after frames have run, from the state name.
    /// </summary>
    private static StateGraph CurtainGraph()
    {
        var graph = new StateGraph().AddBool("bClose");
        var open = graph.AddState("Open");
        var closed = graph.AddState("DefaultClosed");
        open.To(closed).When("bClose");
        closed.To(open).WhenNot("bClose");
        return graph;
    }

    /// <summary>
    /// Has triggers but no states: the wash test judges the transition by scene, instance and touch
    /// blocking, never by a curtain state.
    /// </summary>
    private static StateGraph TriggerCurtainGraph() => new StateGraph().AddTrigger("tOpen").AddTrigger("tClose").AddTrigger("tStart");

    /// <summary>Every scene holds a copy with its "TransitionImageC"; the home scene also has the menu manager.</summary>
    private static void BuildCurtainScene<T>(string name, string home) where T : Component, new()
    {
        var copy = new SceneObject("LevelTransition");
        copy.AddComponent<T>();
        // The curtain is a child of the transition object. The name is read through the BXA form
        // of the generic base and is used for the NYL copy as well.
        new SceneObject(SceneCurtainTransition<BXA_LevelTransition>.CurtainName, copy.Transform).AddComponent<StateAnimator>().Graph = CurtainGraph();
        if (name != home) return;
        if (typeof(T) == typeof(BXA_LevelTransition)) { ShellRig.Canvas.AddComponent<BXA_MenuManager>(); new SceneObject("Blocker").AddComponent<BlockClicks>(); }
        else { ShellRig.Canvas.AddComponent<NYL_MenuManager>(); new SceneObject("Blocker").AddComponent<NYL_BlockClicks>(); }
    }

    /// <summary>
    /// A null animator yields (false, false, ""), so a missing curtain reads as neither shown nor
    /// closed.
    /// </summary>
    private static (bool Shown, bool Closed, string State) Curtain(StateAnimator? anim) =>
        (anim.IsAlive() && anim.SceneObject.ActiveInHierarchy, anim?.GetBool("bClose") ?? false, anim?.CurrentState().Name ?? "");

    [Fact]
    public void EveryIcedDrinkSceneStartsCoveredButTheFirstHomeLoad()
    {
        using var rig = new ShellRig(n => BuildCurtainScene<BXA_LevelTransition>(n, "BXA_HomeScene"), "BXA_HomeScene", "TransitionScene", "CupDecoration");
        rig.Frames(1);
        var transition = BXA_LevelTransition.Instance!;
        Assert.Equal((false, false), (Curtain(transition.anim).Shown, Curtain(transition.anim).Closed));

        transition.HideSceneAndLoadNext("CupDecoration");
        // The first request wins. These two calls arrive while it is pending and must change
        // nothing, so the scene that opens is CupDecoration and not the home scene.
        transition.HideSceneAndLoadNext("BXA_HomeScene");
        transition.HideAndShowSceneWithoutLoading();
        Assert.Equal((true, true), (Curtain(transition.anim).Shown, Curtain(transition.anim).Closed));
        Assert.True(ShellRig.BlockAll.BlocksTouches);
        rig.Seconds(1.3f);

        Assert.Equal("CupDecoration", Scenes.ActiveName);
        // The instance from the first scene is kept and the copy built into CupDecoration is
        // removed; otherwise references held across the load would go stale.
        Assert.Same(transition, BXA_LevelTransition.Instance);
        Assert.Single(World.FindComponents<BXA_LevelTransition>());
        // The new scene opens still covered, and the curtain lifts only when ShowScene is called.
        Assert.Equal((true, true, "DefaultClosed"), Curtain(transition.anim));

        transition.ShowScene();
        rig.Frames(2);
        Assert.Equal("Open", Curtain(transition.anim).State);
        transition.HideSceneAndLoadNext("BXA_HomeScene");
        rig.Seconds(1.3f);
        Assert.Equal("BXA_HomeScene", Scenes.ActiveName);
        // This is the second time the home scene opens, and now it starts covered; only the first
        // load of it starts open.
        Assert.Equal((true, true, "DefaultClosed"), Curtain(transition.anim));
    }

    [Fact]
    public void ThePotatoLoadWaitsWhileTheGameIsPaused()
    {
        using var rig = new ShellRig(n => BuildCurtainScene<NYL_LevelTransition>(n, "NYL_HomeScene"), "NYL_HomeScene", "NYL_TransitionScene", "Garden");
        rig.Frames(1);
        // Pausing does not stop the curtain from closing, but it holds back the load: 2 s pass
        // with the home scene still active.
        NYL_GlobalVariables.PauseGame(NYL_GlobalVariables.PauseSource.UI);
        NYL_LevelTransition.Instance!.HideSceneAndLoadNext("Garden");
        Assert.True(Curtain(NYL_LevelTransition.Instance.anim).Closed);
        rig.Seconds(2f);
        Assert.Equal("NYL_HomeScene", Scenes.ActiveName);

        NYL_GlobalVariables.UnpauseGame(NYL_GlobalVariables.PauseSource.UI);
        // The paused time does not count towards the wait. After unpausing, the load has not come
        // at 1.1 s but has come by 1.4 s.
        rig.Seconds(1.1f);
        Assert.Equal("NYL_HomeScene", Scenes.ActiveName);
        rig.Seconds(0.3f);
        Assert.Equal("Garden", Scenes.ActiveName);
    }

    [Fact]
    public void LeavingForTheLauncherDropsAPendingLoadAndTheCurtain()
    {
        using var rig = new ShellRig(n => BuildCurtainScene<BXA_LevelTransition>(n, "BXA_HomeScene"), "BXA_HomeScene", "TransitionScene", "CupDecoration");
        rig.Frames(1);
        // Kept in a local because Instance is null after the game is left, while bLoadScene still
        // has to be read.
        var transition = BXA_LevelTransition.Instance!;
        transition.HideSceneAndLoadNext("CupDecoration");
        GameLeftHook.Run();
        // Longer than the 1.3 s in which a load completes in the test above, so a request that
        // survived would show.
        rig.Seconds(1.5f);

        Assert.Equal("BXA_HomeScene", Scenes.ActiveName);
        Assert.False(transition.bLoadScene);
        Assert.Null(BXA_LevelTransition.Instance);
        // Inactive objects are included, since a curtain that was only hidden would otherwise be
        // missed.
        Assert.DoesNotContain(World.FindComponents<StateAnimator>(includeInactive: true), a => a.SceneObject.Name == BXA_LevelTransition.CurtainName);
    }

    private static void BuildWashScene(string name)
    {
        var copy = new SceneObject("LevelTransition");
        // Here the animator sits on the transition object itself and not on a child curtain.
        copy.AddComponent<StateAnimator>().Graph = TriggerCurtainGraph();
        copy.AddComponent<DQX_LevelTransition>();
    }

    [Fact]
    public void TheWashCurtainKeepsItsPendingLoadAndRefusesOtherRequests()
    {
        using var rig = new ShellRig(BuildWashScene, "MainScene", "SelectCar", "Other");
        rig.Frames(1);
        var transition = DQX_LevelTransition.Instance!;

        transition.HideScene("SelectCar");
        rig.Frames(1);
        Assert.True(ShellRig.BlockAll.BlocksTouches);
        // None of these three calls may replace, restart or cancel the pending load. It still
        // happens between 0.9 and 1.1 s after the original request.
        transition.HideScene("Other");
        transition.HideAndShowScene();
        transition.ShowScene();
        rig.Seconds(0.9f);
        Assert.Equal("MainScene", Scenes.ActiveName);
        rig.Seconds(0.2f);

        Assert.Equal("SelectCar", Scenes.ActiveName);
        Assert.Same(transition, DQX_LevelTransition.Instance);
        Assert.Single(World.FindComponents<DQX_LevelTransition>());
        transition.HideScene("Other");
        // Leaving drops the new request for "Other", so SelectCar is still active after 1.5 s.
        GameLeftHook.Run();
        rig.Seconds(1.5f);
        Assert.Equal("SelectCar", Scenes.ActiveName);
    }

    // The cake curtain's scale keeps the planet's distance from the centre; 0 measured (or none yet) keeps the scale 1.
    [Theory]
    [InlineData(new[] { 50f }, new[] { false }, new[] { 1f }, 0f)]
    [InlineData(new[] { 100f, 50f }, new[] { true, false }, new[] { 1f, 2f }, 100f)]
    [InlineData(new[] { 100f, -25f }, new[] { true, false }, new[] { 1f, 4f }, 100f)]
    [InlineData(new[] { 100f, 0f }, new[] { true, false }, new[] { 1f, 1f }, 100f)]
    [InlineData(new[] { 0f, 30f }, new[] { true, false }, new[] { 1f, 1f }, 0f)]
    public void TheCakeCurtainScale(float[] offsets, bool[] onMainScene, float[] scales, float measured)
    {
        using var rig = new ShellRig(_ => { }, "VSK_MainScene");
        // Order matters: a main scene offset is stored first and later offsets are scaled against
        // its size, so 100 then -25 gives 100 / 25 = 4. A zero on either side would make the ratio
        // meaningless, hence 1.
        for (int i = 0; i < offsets.Length; i++) Assert.Equal(scales[i], VSK_LevelTransition.ScaleFor(onMainScene[i], offsets[i]));
        Assert.Equal(measured, VSK_LevelTransition.DistMainScene);
    }
}
