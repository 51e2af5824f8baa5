/*
 * Gives the iced-drink game's sounds typed names on top of TemplateSoundManager. Row picks the
 * game's configuration, the sound properties look up their players by name, and the Play_ and
 * Stop_ methods hand the work to the inherited Named and PlayPopUp. The class stores nothing
 * itself, so a property repeats its lookup on each read.
 */
using Playroom.Engine;

namespace Playroom.Template.Sound;

/// <summary>The iced-drink game's sound manager.</summary>
public sealed class BXA_SoundManager : TemplateSoundManager<BXA_SoundManager>
{
    protected override SoundManagerRow Row => SoundManagerRows.IcedDrink;

    /// <summary>
    /// The property's name is the lookup key, letter case included, so renaming a property also
    /// changes the key it asks for.
    /// </summary>
    public SoundPlayer gameplayMusic => Player(nameof(gameplayMusic));
    public SoundPlayer ButtonClick => Player(nameof(ButtonClick));
    public SoundPlayer ButtonClick2 => Player(nameof(ButtonClick2));
    public SoundPlayer PopUpShow => Player(nameof(PopUpShow));
    public SoundPlayer PopUpHide => Player(nameof(PopUpHide));
    /// <summary>
    /// Has no Play_ method here; a caller uses the player directly, and the property makes no test
    /// of the sound switch.
    /// </summary>
    public SoundPlayer ShowCup => Player(nameof(ShowCup));
    public SoundPlayer FillCup => Player(nameof(FillCup));
    public SoundPlayer UnlockFlavor => Player(nameof(UnlockFlavor));
    public SoundPlayer EmptyFlavor => Player(nameof(EmptyFlavor));
    public SoundPlayer ActionCompleted => Player(nameof(ActionCompleted));
    public SoundPlayer Decoration => Player(nameof(Decoration));
    public SoundPlayer Straw => Player(nameof(Straw));
    public SoundPlayer DrinkSlush => Player(nameof(DrinkSlush));
    public SoundPlayer CameraSound => Player(nameof(CameraSound));
    public SoundPlayer MoldSelected => Player(nameof(MoldSelected));
    public SoundPlayer WaterSound => Player(nameof(WaterSound));
    public SoundPlayer ShowFreezer => Player(nameof(ShowFreezer));
    public SoundPlayer FreezerDoorOpen => Player(nameof(FreezerDoorOpen));
    public SoundPlayer FreezerDoorClose => Player(nameof(FreezerDoorClose));
    public SoundPlayer FreezerOnSound => Player(nameof(FreezerOnSound));
    public SoundPlayer KnifeCutSound => Player(nameof(KnifeCutSound));
    public SoundPlayer InsertIce => Player(nameof(InsertIce));
    public SoundPlayer InsertFruit => Player(nameof(InsertFruit));
    public SoundPlayer Blender => Player(nameof(Blender));
    public SoundPlayer FillFlavor => Player(nameof(FillFlavor));
    public SoundPlayer Coins => Player(nameof(Coins));

    public void Play_ButtonClick() => Named();
    /// <summary>
    /// Has the same body as Stop_Music: only the calling method tells the two apart, so a rename is
    /// not harmless.
    /// </summary>
    public void Play_Music() => Named();
    public void Stop_Music() => Named();
    /// <summary>
    /// Passes on only the time; as with Named, show and hide differ just by the method that calls.
    /// </summary>
    public void Play_PopUpShow(float time) => PlayPopUp(time);
    public void Play_PopUpHide(float time) => PlayPopUp(time);
}
