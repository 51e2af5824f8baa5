using Playroom.Engine;

namespace Playroom.Template.Shell.Splash;

/// <summary>The dress-up splash with its row of stars; the balloons of the scene pop when tapped.</summary>
public sealed class Dress_SplashScene : TemplateSplashScene
{
    public Dress_SplashScene() : base(SplashRows.Dress) { }

    public void PopBaloon(StateAnimator baloon)
    {
        if (baloon.IsAlive()) baloon.Play("BaloonPop");
    }
}
