/*
 * Binds the shared splash to QOR, whose bar is a scene image.
 */
namespace Playroom.Template.Shell.Splash;

public sealed class QOR_SplashScene : TemplateSplashScene
{
    public QOR_SplashScene() : base(SplashRows.QOR) { }
}
