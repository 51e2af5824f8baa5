/*
 * Binds the shared intro to the YMO row, loading "YMO_Splash".
 */
namespace Playroom.Template.Shell.Intro;

public sealed class YMO_IntroLoading : TemplateIntroLoading
{
    public YMO_IntroLoading() : base(IntroLoadingRows.YMO) { }
}
