using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Template.Services;

/// <summary>
/// The sounds the services play through a game's sound manager: the button click and named sources.
/// A game without a manager in the scene plays nothing.
/// </summary>
public sealed class ServiceSounds
{
    private readonly Func<string, SoundPlayer?> source;
    private readonly Func<bool> soundOn;
    private readonly Action click;

    private ServiceSounds(Func<string, SoundPlayer?> source, Func<bool> soundOn, Action click) =>
        (this.source, this.soundOn, this.click) = (source, soundOn, click);

    public static ServiceSounds For(string prefix) => prefix switch
    {
        TemplateGames.CakeShop => Of<VSK_SoundManager>(m => m.Play_ButtonClick()),
        TemplateGames.VehicleWash => Of<DQX_SoundManager>(m => m.Play_ButtonClick()),
        TemplateGames.PotatoFactory => Of<NYL_SoundManager>(m => m.Play_ButtonClick()),
        TemplateGames.IcedDrink => Of<BXA_SoundManager>(m => m.Play_ButtonClick()),
        TemplateGames.DressUp => Of<Dress_SoundManager>(m => m.Play_ButtonClick()),
        TemplateGames.NailSalon => Of<NRB_SoundManager>(m => m.Play_ButtonClick()),
        _ => new ServiceSounds(_ => null, () => false, () => { }),
    };

    private static ServiceSounds Of<T>(Action<T> playClick) where T : SoundManager<T> =>
        new(name => SoundManager<T>.Instance?.Source(name),
            () => SoundManager<T>.soundOn == 1,
            () => { if (SoundManager<T>.Instance is { } m) playClick(m); });

    public void ButtonClick() => click();

    /// <summary>Plays the named source when sound is on and it is not already playing.</summary>
    public void Play(string name)
    {
        if (source(name) is { } player && soundOn() && !player.IsPlaying) player.Play();
    }

    /// <summary>Stops the named source, then plays it from the start when sound is on.</summary>
    public void Restart(string name)
    {
        if (source(name) is not { } player) return;
        player.Stop();
        if (soundOn()) player.Play();
    }
}
