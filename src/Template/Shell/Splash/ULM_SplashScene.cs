/*
 * Runs the shared splash with the ULM row's settings.
 */
namespace Playroom.Template.Shell.Splash;

public sealed class ULM_SplashScene : TemplateSplashScene
{
    public ULM_SplashScene() : base(SplashRows.ULM) { }
}
