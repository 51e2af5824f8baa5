/*
 * Binds the shared intro to the NRB row, loading "QNV_Splash".
 */
namespace Playroom.Template.Shell.Intro;

public sealed class NRB_IntroLoading : TemplateIntroLoading
{
    public NRB_IntroLoading() : base(IntroLoadingRows.NRB) { }
}
