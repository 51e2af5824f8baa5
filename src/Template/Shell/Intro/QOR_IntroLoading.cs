/*
 * Binds the shared intro to the QOR row, without extra step.
 */
namespace Playroom.Template.Shell.Intro;

public sealed class QOR_IntroLoading : TemplateIntroLoading
{
    public QOR_IntroLoading() : base(IntroLoadingRows.QOR) { }
}
