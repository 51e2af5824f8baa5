using Playroom.Engine;

namespace Playroom.Games.PotatoFactory;

/// <summary>A tap item: the fryer's plug tells the frying step it was touched, once.</summary>
public sealed class ItemAction : Component, IPointerPressHandler
{
    public const string PlugPhase = "Plug";

    public bool bEnabled = true;
    public bool bClickForAction;
    public string gamePhaseState = "";

    public void OnPointerPress(PointerEventData data)
    {
        if (!bClickForAction || !bEnabled || gamePhaseState != PlugPhase) return;
        Camera.Main?.SceneObject.SendMessage("NextPhase", gamePhaseState);
        bEnabled = false;
        Enabled = false;
    }
}
