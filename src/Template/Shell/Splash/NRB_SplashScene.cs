/*
 * Binds the shared splash to NRB, which lights segments, not a fill.
 */
namespace Playroom.Template.Shell.Splash;

public sealed class NRB_SplashScene : TemplateSplashScene
{
    public NRB_SplashScene() : base(SplashRows.NRB) { }
}
