using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.PotatoFactory.Tests;

/// <summary>Plays the steps after peeling as a player would: knife strokes, the fryer's plug and switch, chips to the tray, machine buttons, bags to the shelves.</summary>
internal static class StepRun
{
    /// <summary>Cuts every potato: each time the knife stands ready, a stroke down from its grip, let go at the bottom.</summary>
    public static void Cut(FactoryRig rig, int potatoes)
    {
        var cutting = FactoryRig.Controller<CutPotatoScene>();
        for (int stroke = 0; stroke < potatoes * CutSceneBuilder.Cuts; stroke++)
        {
            Assert.True(rig.Until(() => KnifeReady(cutting), 6f) < 6f);
            var grip = cutting.knife!.Position + new Vector3(0f, 1.5f, 0f);
            rig.Grab(grip, grip - new Vector3(0f, 2.2f, 0f), steps: 12);
            rig.Release();
            Assert.True(rig.Until(() => !cutting.bMoveKnife, 2f) < 2f);
        }
        rig.Until(() => cutting.animButtonNext!.SceneObject.ActiveSelf, 6f);
        Assert.Equal(potatoes, cutting.fruitNo);
        rig.Seconds(0.3f);
        Assert.True(cutting.animButtonNext!.SceneObject.ActiveSelf);
    }

    private static bool KnifeReady(CutPotatoScene cutting) => cutting.bMoveKnife && cutting.Variant.EnableDrag && !FactoryRig.Blocked;
}
