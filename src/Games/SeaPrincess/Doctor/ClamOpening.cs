using System.Collections;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Sound;

namespace Playroom.Games.SeaPrincess;

/// <summary>
/// The game that opens a tool kept in a clam: each tap on the clam wobbles it, the last one opens it,
/// and a moment later the tool comes out ready to use and the panel closes.
/// </summary>
public sealed class ClamOpening : Component
{
    public const int TapsNeeded = 3;
    public const float OpenPause = 0.6f;
    public const string WobbleState = "ClamWobble";

    public ClickItem? tool;
    public SceneObject? closedLook, openLook;
    public StateAnimator? clamAnimator;
    public ToolPanelCloser? closer;

    public int Taps { get; private set; }

    protected override void OnEnabled()
    {
        Taps = 0;
        closedLook?.SetActive(true);
        openLook?.SetActive(false);
    }

    /// <summary>Bound to the clam button.</summary>
    public void TapClam()
    {
        if (Taps >= TapsNeeded) return;
        Taps++;
        QOR_SoundManager.PlaySound("ButtonClick");
        clamAnimator?.Play(WobbleState);
        if (Taps == TapsNeeded) StartRoutine(Open());
    }

    private IEnumerator Open()
    {
        closedLook?.SetActive(false);
        openLook?.SetActive(true);
        yield return Wait.Seconds(OpenPause);
        tool?.SwapGraphicsWhenMiniGameIsCompleted();
        GetComponent<QOR_ItemGame>()?.GameFinished();
        closer?.Close();
    }
}
