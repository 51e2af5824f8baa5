/*
 * Runs the shared splash with the VSK row's settings.
 */
namespace Playroom.Template.Shell.Splash;

public sealed class VSK_SplashScene : TemplateSplashScene
{
    public VSK_SplashScene() : base(SplashRows.VSK) { }
}
