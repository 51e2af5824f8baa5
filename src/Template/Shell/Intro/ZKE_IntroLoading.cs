/*
 * Binds the shared intro to ZKE, which adjusts resolution before loading.
 */
namespace Playroom.Template.Shell.Intro;

public sealed class ZKE_IntroLoading : TemplateIntroLoading
{
    public ZKE_IntroLoading() : base(IntroLoadingRows.ZKE) { }
}
