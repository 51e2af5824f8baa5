using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Skin;

/// <summary>The invisible rubbing area over the sores: each drag event rubs for one frame's time.</summary>
public sealed class PWE_RubCream : Component, IDragHandler
{
    public void OnDrag(PointerEventData data) => MiniGame1Manager.Instance?.Rub(Clock.Delta);
}
