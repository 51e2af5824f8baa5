/*
 * Binds the shared splash to PWE, which counts to 5 without a bar.
 */
namespace Playroom.Template.Shell.Splash;

public sealed class PWE_SplashScene : TemplateSplashScene
{
    public PWE_SplashScene() : base(SplashRows.PWE) { }
}
