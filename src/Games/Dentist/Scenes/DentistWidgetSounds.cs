using Playroom.Template.Sound;
using Playroom.Template.Widgets;

namespace Playroom.Games.Dentist;

/// <summary>The carousel's clicks through the dentist's sound manager.</summary>
internal sealed class DentistWidgetSounds : IWidgetSounds
{
    public static readonly DentistWidgetSounds Instance = new();

    public void PlaySound(string name) => ZKE_SoundManager.PlaySound(name);
}
