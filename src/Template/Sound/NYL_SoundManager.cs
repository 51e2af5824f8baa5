/*
 * Gives the potato-snack factory game's sounds typed names on top of TemplateSoundManager. Row
 * selects the configuration, properties look players up by name, and the button, music and pop-up
 * methods go through the inherited Named and PlayPopUp. The factory's tool and machine sounds have
 * only a property, so their callers start and stop the players themselves.
 */
using Playroom.Engine;

namespace Playroom.Template.Sound;

/// <summary>The potato-snack factory game's sound manager.</summary>
public sealed class NYL_SoundManager : TemplateSoundManager<NYL_SoundManager>
{
    protected override SoundManagerRow Row => SoundManagerRows.PotatoFactory;

    /// <summary>
    /// Reads the player through its own name each time; the mix of small and capital first letters
    /// in these names is part of the keys.
    /// </summary>
    public SoundPlayer gameplayMusic => Player(nameof(gameplayMusic));
    public SoundPlayer ButtonClick => Player(nameof(ButtonClick));
    public SoundPlayer ButtonClick2 => Player(nameof(ButtonClick2));
    public SoundPlayer PopUpShow => Player(nameof(PopUpShow));
    public SoundPlayer PopUpHide => Player(nameof(PopUpHide));
    public SoundPlayer KnifeCutSound => Player(nameof(KnifeCutSound));
    public SoundPlayer PlugInSound => Player(nameof(PlugInSound));
    public SoundPlayer OnOffSound => Player(nameof(OnOffSound));
    /// <summary>
    /// FryingSound and FryingSound2 are separate keys, so stopping one player does not address the
    /// other.
    /// </summary>
    public SoundPlayer FryingSound => Player(nameof(FryingSound));
    public SoundPlayer FryingSound2 => Player(nameof(FryingSound2));
    public SoundPlayer ActionFailedSound => Player(nameof(ActionFailedSound));
    public SoundPlayer ActionCompleted => Player(nameof(ActionCompleted));
    public SoundPlayer UnlockFlavor => Player(nameof(UnlockFlavor));
    public SoundPlayer PotatoMachineSound => Player(nameof(PotatoMachineSound));
    public SoundPlayer AirBlowerSound => Player(nameof(AirBlowerSound));
    public SoundPlayer WaterHoseSound => Player(nameof(WaterHoseSound));
    public SoundPlayer ErrorSound => Player(nameof(ErrorSound));
    public SoundPlayer DigSound => Player(nameof(DigSound));
    public SoundPlayer PickPotatoSound => Player(nameof(PickPotatoSound));
    public SoundPlayer PeelPotatoSound => Player(nameof(PeelPotatoSound));
    public SoundPlayer AddSpiceSound => Player(nameof(AddSpiceSound));
    public SoundPlayer PotatoBagSound => Player(nameof(PotatoBagSound));
    public SoundPlayer Coins => Player(nameof(Coins));

    public void Play_ButtonClick() => Named();
    /// <summary>
    /// Named gets no argument, and Stop_Music has the same body, so the calling method alone
    /// decides what happens.
    /// </summary>
    public void Play_Music() => Named();
    public void Stop_Music() => Named();
    /// <summary>
    /// The time is the only value passed; show and hide are told apart by the calling method.
    /// </summary>
    public void Play_PopUpShow(float time) => PlayPopUp(time);
    public void Play_PopUpHide(float time) => PlayPopUp(time);
}
