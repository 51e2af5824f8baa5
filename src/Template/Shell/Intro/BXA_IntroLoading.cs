/*
 * Binds the shared intro to the BXA row, which loads "Splash".
 */
namespace Playroom.Template.Shell.Intro;

public sealed class BXA_IntroLoading : TemplateIntroLoading
{
    public BXA_IntroLoading() : base(IntroLoadingRows.BXA) { }
}
