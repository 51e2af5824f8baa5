using Playroom.Engine;
using Playroom.Kits.Painting;

namespace Playroom.Games.FingerPainting;

/// <summary>The painting engine's view of the fingers that went down over a button.</summary>
internal sealed class ButtonFingers : IButtonFingers
{
    public bool Holds(Touch touch) =>
        ULM_Gameplay.AktivniNadDugmetom.Contains(touch.FingerId) || (touch.Phase == TouchPhase.Began && ULM_Gameplay.StartsOnButton(touch));
}
