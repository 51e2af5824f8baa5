/*
 * Checks what Escape does in the car choice and in the wash: it closes an open pop-up first, and
 * otherwise asks whether to leave for the launcher. The helpers press the key and answer No, with
 * waits between presses because the key rests after each one.
 */
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Shell.TriggerMenus;
using Xunit;

namespace Playroom.Games.VehicleWash.Tests;

public class BackKeyTests
{
    /// <summary>
    /// False both when the panel is hidden and when there is none.
    /// </summary>
    private static bool Asking => World.Find("LauncherOverlay/ExitPanel") is { ActiveSelf: true };

    /// <summary>One press of Escape, then the two seconds the key rests.</summary>
    internal static void Escape(WashRun run)
    {
        run.Host.PressKey(Key.Escape);
        run.Seconds(0.6f);
    }

    internal static void EscapeThenNo(WashRun run, string scene)
    {
        Escape(run);
        Assert.True(Asking, $"Escape asks in {scene}");
        run.Tap("LauncherOverlay/ExitPanel/Card/NoButton");
        run.Seconds(0.5f);
        Assert.False(Asking);
        Assert.Equal(scene, Scenes.ActiveName);
        // Together with the earlier waits this passes two seconds, so the caller's next Escape is
        // not swallowed by the key's rest.
        run.Seconds(1.6f);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void Escape_asks_to_go_back_to_all_the_games_in_the_car_choice_and_the_hall_and_closes_a_pop_up_first(int fps)
    {
        using var run = new WashRun(TopMenuScene.Name, fps: fps);
        PlayThroughTests.OpenSelection(run);
        run.Seconds(1.2f);
        run.Tap("ButtonSettings");
        run.Seconds(0.8f);
        Assert.Equal("PopUpSettings", DQX_MenuManager.activeMenu);
        Escape(run);
        // The first press was spent on closing the settings, so no question may appear yet.
        Assert.False(Asking);
        run.Seconds(1f);
        // No open menu may be either null or an empty name, so both are accepted.
        Assert.Equal("", DQX_MenuManager.activeMenu ?? "");
        run.Seconds(0.6f);
        EscapeThenNo(run, SelectCar.SceneName);

        run.Tap("Carousel");
        run.WaitForScene(DQX_Gameplay.SceneName);
        run.Seconds(4.5f);
        EscapeThenNo(run, DQX_Gameplay.SceneName);
        Escape(run);
        run.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
        run.WaitForScene(TopMenuScene.Name);
    }
}
