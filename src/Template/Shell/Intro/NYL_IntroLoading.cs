/*
 * Binds the shared intro to the NYL row, without extra step.
 */
namespace Playroom.Template.Shell.Intro;

public sealed class NYL_IntroLoading : TemplateIntroLoading
{
    public NYL_IntroLoading() : base(IntroLoadingRows.NYL) { }
}
