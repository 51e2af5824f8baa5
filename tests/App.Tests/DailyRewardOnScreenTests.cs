/*
 * Plays the first run of three games on a headless host, with a scripted ad network set before the
 * scene starts. The test steps until the daily reward shows, lets it finish opening, and checks
 * that its collect button lies on the screen. It then taps the button and compares the coin label
 * before and after, which also shows that the pop-up has closed.
 */
using System.Globalization;
using Playroom.Engine;
using Playroom.Template.Services.DailyReward;
using Xunit;

namespace Playroom.App.Tests;

/// <summary>
/// The daily reward that opens from above the screen, in each game that has it: on a first run it
/// comes into view, and a tap on its collect button counts day one's reward onto its coin label.
/// </summary>
public class DailyRewardOnScreenTests
{
    private static readonly Rect GameArea = new(0, 0, 1280, 720);

    [Theory]
    [InlineData("VehicleWash")]
    [InlineData("IcedDrink")]
    [InlineData("PotatoFactory")]
    public void On_a_first_run_the_reward_opens_in_view_and_its_collect_button_pays_day_one(string game)
    {
        var table = AppBuildTable.Create();
        using var host = new HeadlessHost(table, seed: 1);
        Advertising.Network = new ScriptedAdNetwork();
        host.Start(table.Games.Single(g => g.Game == game).FirstSceneIndex);
        DailyRewards? reward = null;
        // At most 300 steps of 0.05 s, so the reward has 15 s of game time to open; the pattern
        // also fails on null, which keeps the loop going until the component exists.
        for (int frame = 0; frame < 300 && reward is not { IsShown: true }; frame++)
        {
            host.Step(0.05f);
            reward = World.FindComponent<DailyRewards>();
        }
        Assert.True(reward is { IsShown: true }, "no daily reward opened on the first run");
        // The pop-up is still moving when IsShown turns true, so its bounds are measured only
        // after this wait.
        host.StepFor(2.5f, 0.05f);

        var button = (RectTransform)reward.Transform.Find($"AnimationHolder/Body/{DailyRewards.CollectButtonName}")!;
        var bounds = CanvasSpace.ScreenBounds(button);
        Assert.True(Inside(bounds), $"the collect button lies at {bounds}");
        Assert.True(CanvasGroup.AlphaOver(button) > 0.9f, "the pop-up is not shown");
        var label = reward.Transform.Find("AnimationHolder/Body/CoinsHolder/AnimationHolder/Text")!.SceneObject.GetComponent<Text>()!;
        // Looks in the renderer's texts, so a label that exists but is not drawn fails.
        Assert.Contains(host.Renderer!.Texts, t => t.Text == label.Content);
        // The balance is read first, so the later check is on the gain and holds for whatever
        // coins the game starts with.
        int before = int.Parse(label.Content, CultureInfo.InvariantCulture);

        host.Tap(bounds.Center);
        host.StepFor(1.5f, 0.05f);

        Assert.Equal(before + DailyRewardRows.AmountsB[0], int.Parse(label.Content, CultureInfo.InvariantCulture));
        Assert.False(reward.IsShown);
    }

    private static bool Inside(Rect r) => r.X >= GameArea.X && r.Y >= GameArea.Y && r.XMax <= GameArea.XMax && r.YMax <= GameArea.YMax;
}
