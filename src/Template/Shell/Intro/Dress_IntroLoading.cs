/*
 * Binds the shared intro to the Dress row, without extra step.
 */
namespace Playroom.Template.Shell.Intro;

public sealed class Dress_IntroLoading : TemplateIntroLoading
{
    public Dress_IntroLoading() : base(IntroLoadingRows.Dress) { }
}
