/*
 * Steps fresh runs through their first five seconds and fails as soon as one is over. Three
 * stages, three ways of holding the screen and two frame lengths give 18 cases, each repeated with
 * 20 seeds.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.TubeRunner.Tests;

/// <summary>Every run gives the child time to find the controls before the first bumps come.</summary>
public class OpeningTests
{
    public static TheoryData<string, string, float> Openings()
    {
        var cases = new TheoryData<string, string, float>();
        foreach (var stage in new[] { StageScene.Level1, StageScene.Level2, StageScene.Level3 })
            foreach (var held in new[] { "nothing", "right", "left" })
                foreach (var dt in new[] { 1f / 60f, 1f / 30f })
                    cases.Add(stage, held, dt);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Openings))]
    public void NoRunEndsInItsFirstFiveSeconds(string stage, string held, float dt)
    {
        for (int seed = 1; seed <= 20; seed++)
        {
            // Each run is disposed at the end of its loop pass, before the next one starts its own
            // world.
            using var run = new TubeRun(stage, seed: seed);
            // The pointer is never lifted, so the steering is held for the whole five seconds.
            if (held != "nothing") run.Host.PointerDown(held == "right" ? TubeRun.Right : TubeRun.Left);
            for (float t = 0; t < 5f; t += dt)
            {
                run.Host.Step(dt);
                Assert.False(run.Game.isGameOver, $"seed {seed} ended after {t:0.0} s");
            }
        }
    }
}
