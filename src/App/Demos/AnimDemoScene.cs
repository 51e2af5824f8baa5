using System.Numerics;
using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>
/// The "AnimDemo" scene: a pop-up that opens and closes by triggers (its close event hides it), an
/// arrow spun by a tween, a truck on a path tween and a star blinking by a clip.
/// </summary>
public static class AnimDemoScene
{
    public const string Name = "AnimDemo";

    public static void Build()
    {
        var canvas = World.Create("Canvas");
        var director = canvas.AddComponent<AnimDemoDirector>();

        var popUps = World.Create("PopUps", canvas.Transform);
        var panel = World.Create("PopUpDemo", popUps.Transform);
        panel.AddComponent<DemoSprite>().Color = new Color(0.95f, 0.85f, 0.3f);
        var animator = panel.AddComponent<StateAnimator>();
        animator.Graph = PopUpGraphs.Triggered(ClipLibrary.PopUpArrive(), ClipLibrary.PopUpDepart());
        animator.UseUnscaledTime = true;
        director.PopUp = panel.AddComponent<DemoPopUp>();
        panel.SetActive(false);

        var arrow = World.Create("Arrow", canvas.Transform);
        arrow.Transform.LocalPosition = new Vector3(-250, 150, 0);
        arrow.AddComponent<DemoSprite>().Color = Color.Red;
        director.Arrow = arrow.Transform;

        var truck = World.Create("Truck", canvas.Transform);
        truck.AddComponent<DemoSprite>().Color = Color.Blue;
        director.Truck = truck.Transform;

        var star = World.Create("Star", canvas.Transform);
        star.Transform.LocalPosition = new Vector3(250, 150, 0);
        star.AddComponent<DemoSprite>().Color = Color.Yellow;
        star.AddComponent<ClipPlayer>().AddClip(ClipLibrary.Blink(0.8f));
    }
}
