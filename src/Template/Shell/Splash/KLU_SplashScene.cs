/*
 * Binds the shared splash to KLU: 20 steps of 0.05 s, about 1 s.
 */
namespace Playroom.Template.Shell.Splash;

public sealed class KLU_SplashScene : TemplateSplashScene
{
    public KLU_SplashScene() : base(SplashRows.KLU) { }
}
