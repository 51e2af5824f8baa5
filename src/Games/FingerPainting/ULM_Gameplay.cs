using System.Collections;
using Playroom.Engine;
using Playroom.Kits.Painting;
using Playroom.Template.Shell;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.Hooks;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.FingerPainting;

/// <summary>
/// The painting screen's controller, on the main camera's object: opens the settings when the screen
/// opens, keeps the fingers that went down on a button from painting, drives the drawing sound and the
/// music while fingers paint, and answers the screen's buttons (each blocks all touches for a while).
/// </summary>
public sealed partial class ULM_Gameplay : Component, IFingerPaintingGameplay
{
    public const string ButtonTag = "BUTTON";
    public const string HomeScene = "ULM_HomeScene";
    public const string MultiTouchOption = "moultitouch";
    public const float DrawEnableDelay = 0.5f;
    public const float ShowSettingsDelay = 0.4f;

    private static ULM_Gameplay? instance;

    /// <summary>Finger ids of touches that began over a button; the painting engine skips them.</summary>
    public static readonly List<int> AktivniNadDugmetom = [];

    static ULM_Gameplay() => StaticState.Register(() =>
    {
        instance = null;
        AktivniNadDugmetom.Clear();
    });

    /// <summary>The live controller while the painting screen exists.</summary>
    public static ULM_Gameplay? Instance => instance.IsAlive() ? instance : null;

    public ULM_MiniGamePainting? mgPainting;
    public ULM_MenuManager? menuManager;
    public SceneObject? PopUpOptions;
    public SceneObject? PopUpSettings;
    public Image? ButtonMoultitouchImg, ButtonSingleTouchImg;
    public Color ActiveColor = Color.White;
    public Color ActiveColor2 = Color.White;
    public bool bMoultitouchEnabled = true;
    public bool bMusicOn = true;
    public bool bSoundOn = true;
    public Image? btnPlayNoSoundImg, btnPlayMusicImg, btnPlaySFXImg;
    public SceneObject? bgDestroy;

    private bool musicPausing;

    private ULM_Tintora? PaintEngine => mgPainting?.paintEngine is { } engine && engine.IsAlive() ? engine : null;

    private bool DrawEnabled
    {
        get => PaintEngine?.drawEnabled ?? false;
        set
        {
            if (PaintEngine is { } engine) engine.drawEnabled = value;
        }
    }

    protected override void OnCreated()
    {
        instance = this;
        // A finger still listed from an earlier visit would never paint here.
        AktivniNadDugmetom.Clear();
        Input.MultiTouch = true;
        bgDestroy?.SetActive(true);
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    protected override void OnFirstActive() => StartRoutine(Opening());

    private IEnumerator Opening()
    {
        Block(1.5f);
        yield return Wait.Seconds(0.3f);
        if (PopUpSettings.IsAlive()) menuManager?.ShowPopUpMenu(PopUpSettings);
        SetTouchButtonsColor();
        mgPainting?.ChangeColor(ULM_MiniGamePainting.RainbowIndex);
        DrawEnabled = false;
        ULM_SoundManager.Instance?.ChangePaintingSound();
        ULM_SoundManager.musicOn = 1;
        ULM_SoundManager.soundOn = 1;
        yield return Wait.Seconds(0.5f);
        if (bgDestroy.IsAlive())
        {
            bgDestroy.SetActive(false);
            World.Destroy(bgDestroy);
        }
    }

    protected override void OnFrame()
    {
        var touches = Input.Touches;
        int removed = 0;
        foreach (var touch in touches)
        {
            if (touch.Phase == TouchPhase.Began && StartsOnButton(touch))
            {
                if (!AktivniNadDugmetom.Contains(touch.FingerId)) AktivniNadDugmetom.Add(touch.FingerId);
            }
            // A cancelled touch ends as a lifted one does, so its finger can paint next time.
            else if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled && AktivniNadDugmetom.Remove(touch.FingerId))
                removed++;
        }
        var sounds = ULM_SoundManager.Instance;
        if (removed + AktivniNadDugmetom.Count < touches.Count)
        {
            if (!DrawEnabled || !(Input.PointerHeld || touches.Count > 0) || sounds is null) return;
            if (bSoundOn) sounds.PlayDrawingSound();
            if (bMusicOn) sounds.Play_Music();
            musicPausing = false;
            return;
        }
        if (sounds is null) return;
        if (bSoundOn) sounds.StopDrawingSound();
        // The fade starts once per lift: started again every frame it would never reach its pause.
        if (bMusicOn && !musicPausing) sounds.Pause_Music2();
        musicPausing = true;
    }

    internal static bool StartsOnButton(Touch touch)
    {
        foreach (var hit in EventSystem.RaycastAll(touch.Position))
            if (hit.Tag == ButtonTag) return true;
        return false;
    }

    /// <summary>Blocks every touch now and lets them through after <paramref name="seconds"/>.</summary>
    private static void Block(float seconds)
    {
        var blocker = ULM_BlockClicks.Instance;
        blocker?.SetBlockAll(true);
        blocker?.SetBlockAllDelay(seconds, false);
    }

    private static void Click() => ULM_SoundManager.Instance?.Play_ButtonClick();
}
