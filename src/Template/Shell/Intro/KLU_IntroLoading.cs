/*
 * Binds the shared intro to the KLU row, which loads "Splash".
 */
namespace Playroom.Template.Shell.Intro;

public sealed class KLU_IntroLoading : TemplateIntroLoading
{
    public KLU_IntroLoading() : base(IntroLoadingRows.KLU) { }
}
