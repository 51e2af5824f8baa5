/*
 * Runs the shared splash with the YMO row's settings.
 */
namespace Playroom.Template.Shell.Splash;

public sealed class YMO_SplashScene : TemplateSplashScene
{
    public YMO_SplashScene() : base(SplashRows.YMO) { }
}
