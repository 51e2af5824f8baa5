namespace Playroom.Template.Shell.Splash;

public sealed class ZKE_SplashScene : TemplateSplashScene
{
    public ZKE_SplashScene() : base(SplashRows.ZKE) { }

    /// <summary>Loads the home scene at once.</summary>
    public void LoadSceneSetFakeLoading() => LoadHomeAtOnce();
}
