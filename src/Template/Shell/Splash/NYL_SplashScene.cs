/*
 * Binds the shared splash to NYL: 100 steps of 0.025 s, about 2.5 s.
 */
namespace Playroom.Template.Shell.Splash;

public sealed class NYL_SplashScene : TemplateSplashScene
{
    public NYL_SplashScene() : base(SplashRows.NYL) { }
}
