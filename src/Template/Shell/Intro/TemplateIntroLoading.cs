using Playroom.Engine;
using Playroom.Template.Shell.Hooks;

namespace Playroom.Template.Shell.Intro;

/// <summary>
/// The intro scene's component: the intro animation's last event calls <see cref="LoadSpashScreen"/>,
/// which loads the game's splash scene at once (the dentist first picks a screen resolution).
/// </summary>
public abstract class TemplateIntroLoading : Component
{
    private readonly IntroLoadingRow row;

    protected TemplateIntroLoading(IntroLoadingRow row) => this.row = row;

    public IntroLoadingRow Row => row;

    protected override void OnCreated()
    {
        if (row.Extra == IntroExtra.CakeDataManager) CakeGameStartUp.Hook?.InitDataManager();
    }

    public void LoadSpashScreen()
    {
        if (row.Extra == IntroExtra.DentistResolution) DentistResolution.Adjust();
        ShellScene.Load(row.SplashScene, background: false);
    }
}
