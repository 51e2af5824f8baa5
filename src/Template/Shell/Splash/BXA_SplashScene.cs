/*
 * Binds the shared splash to BXA, whose background home load is awaited.
 */
namespace Playroom.Template.Shell.Splash;

public sealed class BXA_SplashScene : TemplateSplashScene
{
    public BXA_SplashScene() : base(SplashRows.BXA) { }
}
