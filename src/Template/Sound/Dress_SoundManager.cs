/*
 * Gives the 3D dress-up game's sounds typed names on top of TemplateSoundManager. The properties
 * find players by name, and the methods all go through the inherited Named, with Row supplying the
 * game's configuration.
 */
using Playroom.Engine;

namespace Playroom.Template.Sound;

/// <summary>The 3D dress-up game's sound manager.</summary>
public sealed class Dress_SoundManager : TemplateSoundManager<Dress_SoundManager>
{
    protected override SoundManagerRow Row => SoundManagerRows.DressUp;

    public SoundPlayer buttonClick => Player(nameof(buttonClick));
    public SoundPlayer gameplayMusic => Player(nameof(gameplayMusic));
    /// <summary>
    /// The spelling is part of the lookup key, so correcting it here alone would ask for a
    /// different name.
    /// </summary>
    public SoundPlayer changeCloath => Player(nameof(changeCloath));
    public SoundPlayer photoShutter => Player(nameof(photoShutter));
    public SoundPlayer categorySelection => Player(nameof(categorySelection));
    public SoundPlayer successful => Player(nameof(successful));

    public void Play_ButtonClick() => Named();
    public void Play_ChangeCloath() => Named();
    public void Play_PhotoShutter() => Named();
    public void Play_CategorySelection() => Named();
    public void Play_Successful() => Named();
    /// <summary>
    /// Its body equals that of Stop_GameplayMusic; the calling method is the only difference Named
    /// can go by.
    /// </summary>
    public void Play_GameplayMusic() => Named();
    public void Stop_GameplayMusic() => Named();
}
