/*
 * Gives the nail salon game's four sounds typed names, found by property name, and plays or stops
 * them through the inherited Named with the configuration in Row.
 */
using Playroom.Engine;

namespace Playroom.Template.Sound;

/// <summary>The nail salon game's sound manager.</summary>
public sealed class NRB_SoundManager : TemplateSoundManager<NRB_SoundManager>
{
    protected override SoundManagerRow Row => SoundManagerRows.NailSalon;

    public SoundPlayer menuMusic => Player(nameof(menuMusic));
    public SoundPlayer buttonClick => Player(nameof(buttonClick));
    public SoundPlayer itemSelect => Player(nameof(itemSelect));
    public SoundPlayer takePhoto => Player(nameof(takePhoto));

    public void Play_ButtonClick() => Named();
    public void Play_ItemSelect() => Named();
    public void Play_TakePhoto() => Named();
    public void Play_MenuMusic()
    {
        Named();
        // Written after Named returns and without checking a result, so the line shows that the
        // call was made, not that music is audible.
        Log.Info("MenuMusic Played");
    }

    public void Stop_MenuMusic() => Named();
}
