/*
 * Binds the shared intro to the ULM row, which loads "Splash".
 */
namespace Playroom.Template.Shell.Intro;

public sealed class ULM_IntroLoading : TemplateIntroLoading
{
    public ULM_IntroLoading() : base(IntroLoadingRows.ULM) { }
}
