using Playroom.Kits.Painting;

namespace Playroom.Games.FingerPainting;

/// <summary>The painting engine's view of the fingers that went down over a button.</summary>
internal sealed class ButtonFingers : IButtonFingers
{
    public bool Contains(int fingerId) => ULM_Gameplay.AktivniNadDugmetom.Contains(fingerId);
}
