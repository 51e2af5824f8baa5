using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.PotatoFactory;

/// <summary>The big pulsing ➡️ (at the lower right unless a step needs that corner) that leaves a finished step; hidden until the step is done.</summary>
internal static class NextButton
{
    public static readonly Vector2 LowerRight = new(640 - 40 - 75, -360 + 40 + 75);

    public static StateAnimator Build(Canvas canvas, Component controller, string method) => Build(canvas, controller, method, LowerRight);

    public static StateAnimator Build(Canvas canvas, Component controller, string method, Vector2 at)
    {
        var button = FactoryStage.Button(canvas.Transform, "ButtonNext", "ui.next", ArtPalette.Leaf, 150, at, controller, method);
        var animator = button.SceneObject.AddComponent<StateAnimator>();
        animator.Graph = FactoryArt.States(ClipLibrary.Pulse());
        return animator;
    }
}
