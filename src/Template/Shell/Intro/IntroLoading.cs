namespace Playroom.Template.Shell.Intro;

/// <summary>The vehicle wash's intro.</summary>
public sealed class IntroLoading : TemplateIntroLoading
{
    public IntroLoading() : base(IntroLoadingRows.DQX) { }
}
