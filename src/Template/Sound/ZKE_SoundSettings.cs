using Playroom.Engine;

namespace Playroom.Template.Sound;

/// <summary>The dentist's settings component; its sound button is <see cref="ZKE_SoundManager.ToggleSound"/>.</summary>
public sealed class ZKE_SoundSettings : Component
{
}
