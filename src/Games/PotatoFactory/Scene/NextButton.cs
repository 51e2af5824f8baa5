using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.PotatoFactory;

/// <summary>The big pulsing ➡️ at the lower right that leaves a finished step; hidden until the step is done.</summary>
internal static class NextButton
{
    public static StateAnimator Build(Canvas canvas, Component controller, string method)
    {
        var button = FactoryStage.Button(canvas.Transform, "ButtonNext", "ui.next", ArtPalette.Leaf, 150, new Vector2(640 - 40 - 75, -360 + 40 + 75), controller, method);
        var animator = button.SceneObject.AddComponent<StateAnimator>();
        animator.Graph = FactoryArt.States(ClipLibrary.Pulse());
        return animator;
    }
}
