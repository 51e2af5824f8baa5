/*
 * Binds the shared intro to VSK, whose data manager starts on creation.
 */
namespace Playroom.Template.Shell.Intro;

public sealed class VSK_IntroLoading : TemplateIntroLoading
{
    public VSK_IntroLoading() : base(IntroLoadingRows.VSK) { }
}
