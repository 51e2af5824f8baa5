using Playroom.Engine;

namespace Playroom.Kits.DoctorTools;

/// <summary>On a target spot: the images in which a pop-up choice shows its look.</summary>
public abstract class TargetItem : Component
{
    public Image? ImageHolderForAnimatedSprite { get; set; }

    /// <summary>A second image, for a choice's second look (read by the dentist only).</summary>
    public Image? ImageHolderForAnimatedSprite2 { get; set; }
}
