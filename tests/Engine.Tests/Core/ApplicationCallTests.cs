/*
 * Checks which components hear the application's pause, focus and quit calls. A scene is built
 * with writers in four situations, the host sends the notifications, and each writer's list of
 * calls is compared. What decides is whether the component was ever created, not whether it is
 * active or enabled now.
 */
using Xunit;

namespace Playroom.Engine.Tests.Core;

public class ApplicationCallTests
{
    /// <summary>Notes pause, focus and quit, as a daily-reward pop-up writes its saved date on them.</summary>
    private sealed class DateWriter : Component
    {
        public readonly List<string> Calls = new();
        protected internal override void OnApplicationPause(bool paused) => Calls.Add(paused ? "pause" : "resume");
        protected internal override void OnApplicationFocus(bool focused) => Calls.Add(focused ? "focus" : "blur");
        protected internal override void OnApplicationQuit() => Calls.Add("quit");
    }

    [Fact]
    public void PauseFocusAndQuitReachEveryCreatedComponentAlsoOnAClosedPopUp()
    {
        var writers = new Dictionary<string, DateWriter>();
        var table = new BuildTable();
        table.Add("Home", null, () =>
        {
            var open = new SceneObject("Open");
            writers["open"] = open.AddComponent<DateWriter>();
            writers["switched off"] = new SceneObject("SwitchedOff", open.Transform).AddComponent<DateWriter>();
            // Disabling the component must not cut it off from application calls.
            writers["switched off"].Enabled = false;
            var popUps = new SceneObject("PopUps");
            writers["closed pop-up"] = new SceneObject("Closed", popUps.Transform).AddComponent<DateWriter>();
            var never = new SceneObject("NeverOpened", popUps.Transform);
            // Deactivated before the component is added, so that component is never created and
            // its list stays empty.
            never.SetActive(false);
            writers["never opened"] = never.AddComponent<DateWriter>();
        });
        var host = new HeadlessHost(table).Start("Home");
        host.Step();
        // Closed only after a frame has run, so its writer has already been created.
        writers["closed pop-up"].SceneObject.SetActive(false);

        host.Runtime.NotifyPause(true);
        host.Runtime.NotifyFocus(false);
        // Disposing the host sends the quit call, so the lists are read only afterwards.
        host.Dispose();

        var calls = writers.ToDictionary(w => w.Key, w => string.Join(" ", w.Value.Calls));
        Assert.Equal(new Dictionary<string, string>
        {
            ["open"] = "pause blur quit",
            ["switched off"] = "pause blur quit",
            ["closed pop-up"] = "pause blur quit",
            ["never opened"] = "",
        }, calls);
    }
}
