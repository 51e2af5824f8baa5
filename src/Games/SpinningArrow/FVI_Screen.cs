using Playroom.Engine;

namespace Playroom.Games.SpinningArrow;

/// <summary>What the panels share: captions set when shown, and presses that pass the input lock and click.</summary>
public abstract class FVI_Screen : Component
{
    public Text? txtLevel;

    protected override void OnEnabled() => ShowCaptions();

    protected abstract void ShowCaptions();

    /// <summary>True when the press is taken: input locks briefly and the click plays.</summary>
    protected static bool Accept()
    {
        if (!FVI_InputManager.Instance.canInput(FVI_InputManager.ButtonLock, true)) return false;
        FVI_AudioManager.Instance.PlayButtonClickSound();
        return true;
    }

    protected static string LevelCaption(string key) => "Level " + Preferences.GetInt(key, 1).ToString(LocalClock.Culture);

    protected static FVI_UIController Screens => FVI_UIController.Instance;
}
