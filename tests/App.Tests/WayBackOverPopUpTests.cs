using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Services.DailyReward;
using Xunit;

namespace Playroom.App.Tests;

/// <summary>
/// The way back to all the games steps aside while one of the game's pop-ups covers the screen, so a
/// tap there cannot stack the launcher's question on the pop-up; it is back once the pop-up closes.
/// Played in Vehicle Wash on a first run: the daily reward, then the rating stars.
/// </summary>
public class WayBackOverPopUpTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void The_way_back_hides_under_an_open_pop_up_and_returns_when_it_closes(int fps)
    {
        float dt = 1f / fps;
        var table = AppBuildTable.Create();
        using var host = new HeadlessHost(table, seed: 1);
        Advertising.Network = new ScriptedAdNetwork();
        host.Start(table.Games.Single(g => g.Game == "VehicleWash").FirstSceneIndex);
        DailyRewards? reward = null;
        for (int frame = 0; frame < 300 && reward is not { IsShown: true }; frame++)
        {
            host.Step(0.05f);
            reward = World.FindComponent<DailyRewards>();
        }
        Assert.True(reward is { IsShown: true }, "no daily reward opened on the first run");
        host.StepFor(2.5f, dt);
        var overlay = World.FindComponent<SahneKontrol>()!;
        var wayBack = overlay.WayBack!;
        var spot = CanvasSpace.ScreenBounds((RectTransform)wayBack.Transform).Center;
        HeadlessRenderer renderer = host.Renderer!;
        // The launcher's overlay is the one layer drawn but left out of screen reads.
        bool WayBackDrawn() => renderer.Quads.Any(q => q.LeftOutOfScreenReads && Holds(q, spot));

        Assert.False(WayBackDrawn(), "the way back shows over the daily reward");
        TapAndSettle(host, spot, dt);
        Assert.False(overlay.ExitPanel!.ActiveSelf, "the question opened over the daily reward");

        TapAndSettle(host, Centre(reward.Transform.Find($"AnimationHolder/Body/{DailyRewards.CollectButtonName}")!), dt);
        Assert.True(WayBackDrawn(), "the way back did not return after the daily reward");

        TapAndSettle(host, Centre(World.Find("ButtonRate")!.Transform), dt);
        Assert.True(World.Find("PopUpRate") is { ActiveInHierarchy: true }, "the rating stars did not open");
        Assert.False(WayBackDrawn(), "the way back shows over the rating stars");
        TapAndSettle(host, spot, dt);
        Assert.False(overlay.ExitPanel.ActiveSelf, "the question opened over the rating stars");

        TapAndSettle(host, Centre(World.Find("PopUpRate")!.Transform.Find("AnimationHolder/Body/ButtonExit")!), dt);
        Assert.True(WayBackDrawn(), "the way back did not return after the rating stars");
        TapAndSettle(host, spot, dt);
        Assert.True(overlay.ExitPanel.ActiveSelf, "the way back does not open the question");
    }

    private static bool Holds(QuadCommand quad, System.Numerics.Vector2 point) =>
        Rect.FromMinMax(quad.BottomLeft, quad.TopRight).Contains(point);

    private static System.Numerics.Vector2 Centre(Transform element) => CanvasSpace.ScreenBounds((RectTransform)element).Center;

    private static void TapAndSettle(HeadlessHost host, System.Numerics.Vector2 at, float dt)
    {
        host.Tap(at);
        host.StepFor(1.5f, dt);
    }
}
