namespace Playroom.Template.Shell.Splash;

public sealed class DQX_SplashScene : TemplateSplashScene
{
    public DQX_SplashScene() : base(SplashRows.DQX) { }

    /// <summary>Loads the home scene at once.</summary>
    public void LoadSceneSetFakeLoading() => LoadHomeAtOnce();
}
