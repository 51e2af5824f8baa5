/*
 * Measures one headless world in three stages that build on each other: plain frames, a message
 * sent by name, then frames with routines waiting. The objects stay alive throughout, so the last
 * figure includes the first one's work, and their difference is roughly the cost of the routines.
 */
using System.Collections;
using Playroom.Engine;

namespace Playroom.Bench;

/// <summary>Frame loop, message and routine costs of the engine core.</summary>
public static class CoreBenchmarks
{
    private sealed class Spinner : Component
    {
        public float Angle;
        protected override void OnFrame() => Angle += Clock.Delta;
        /// <summary>
        /// Reached through the string "Nudge" in Run, so renaming it means changing both
        /// SendMessage calls too.
        /// </summary>
        public void Nudge(int amount) => Angle += amount;
        public IEnumerator Sleep()
        {
            while (true) yield return Wait.Seconds(1000f);
        }
    }

    public static void Run()
    {
        var table = new BuildTable();
        table.Add("Bench", null, () => { });
        using var host = new HeadlessHost(table);
        host.Start(0);
        var spinners = new List<Spinner>();
        for (int i = 0; i < 2000; i++) spinners.Add(World.Create("o" + i).AddComponent<Spinner>());
        host.StepFrames(10);
        Measure.Repeated("frame of 2,000 objects with one frame call", () => host.Step(), Unit.Milliseconds);

        var target = spinners[0].SceneObject;
        target.SendMessage("Nudge", 1);
        Measure.Repeated("method-name message with an int", () => target.SendMessage("Nudge", 1), Unit.Microseconds);

        for (int i = 0; i < 1000; i++) spinners[i].StartRoutine(spinners[i].Sleep());
        Measure.Repeated("frame of 2,000 objects with 1,000 waiting routines", () => host.Step(), Unit.Milliseconds);
    }
}
