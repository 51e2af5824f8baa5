/*
 * Binds the shared intro to the PWE row, which loads "Splash".
 */
namespace Playroom.Template.Shell.Intro;

public sealed class PWE_IntroLoading : TemplateIntroLoading
{
    public PWE_IntroLoading() : base(IntroLoadingRows.PWE) { }
}
