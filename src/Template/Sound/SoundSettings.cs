using Playroom.Engine;

namespace Playroom.Template.Sound;

/// <summary>
/// The settings panel's buttons for the game's sound and music switches, configured by the game's
/// <see cref="SoundSettingsRow"/>. Two-button panels show an off mark ("SoundOnOff", "MusicOnOff") over
/// each button while its switch is off; the single button shows its first child while sound is on and
/// its second while it is off. Every button stores the switches and saves at once.
/// </summary>
public abstract class SoundSettings<TManager> : Component where TManager : SoundManager<TManager>
{
    public const string SoundMarkName = "SoundOnOff";
    public const string MusicMarkName = "MusicOnOff";
    private const string ClickMethod = "Play_ButtonClick";

    protected abstract SoundSettingsRow Row { get; }

    private static TManager? Manager => SoundManager<TManager>.Instance;

    private static int SoundSwitch
    {
        get => SoundManager<TManager>.soundOn;
        set => SoundManager<TManager>.soundOn = value;
    }

    private static int MusicSwitch
    {
        get => SoundManager<TManager>.musicOn;
        set => SoundManager<TManager>.musicOn = value;
    }

    /// <summary>Reads the switches from the store and sets the marks.</summary>
    public void InitialiseSoundSettings()
    {
        switch (Row.Kind)
        {
            case SoundPanelKind.MuteAndMusic or SoundPanelKind.MenuMusicWithClick:
                MusicSwitch = Preferences.GetInt(SoundPreferences.MusicOn, 1);
                SoundSwitch = Preferences.GetInt(SoundPreferences.SoundOn, 1);
                break;
            case SoundPanelKind.SwitchesOnly or SoundPanelKind.MenuMusic when Preferences.HasKey(SoundPreferences.SoundOn):
                MusicSwitch = Preferences.GetInt(SoundPreferences.MusicOn, 0);
                SoundSwitch = Preferences.GetInt(SoundPreferences.SoundOn);
                break;
            case SoundPanelKind.SingleButton:
                if (Preferences.HasKey(SoundPreferences.SoundOn)) SoundSwitch = Preferences.GetInt(SoundPreferences.SoundOn);
                ShowSingleButtonPictures(SoundSwitch != 0);
                return;
        }
        if (Row.Kind == SoundPanelKind.MuteAndMusic)
        {
            ShowMark(SoundMarkName, SoundSwitch == 0);
            ShowMark(MusicMarkName, MusicSwitch == 0);
            return;
        }
        if (SoundSwitch == 0) ShowMark(SoundMarkName, true);
        if (MusicSwitch == 0) ShowMark(MusicMarkName, true);
    }

    /// <summary>Flips the sound switch (on a single-button panel, the sound button that also stops and starts the music).</summary>
    public void SoundOnOff()
    {
        if (!Row.TwoButtons)
        {
            if (Offers(Row.SingleButton == nameof(SoundOnOff), nameof(SoundOnOff))) FlipSingleButton();
            return;
        }
        if (SoundSwitch == 1)
        {
            SoundSwitch = 0;
            if (Row.Kind == SoundPanelKind.MuteAndMusic) Manager?.MuteAllSounds();
        }
        else
        {
            SoundSwitch = 1;
            if (Row.Kind == SoundPanelKind.MuteAndMusic) Manager?.UnmuteAllSounds();
            if (Row.Kind != SoundPanelKind.SwitchesOnly) CallManager(ClickMethod);
        }
        ShowMark(SoundMarkName, SoundSwitch != 1);
        StoreBoth();
    }

    /// <summary>Flips the music switch, stopping or starting the music as the panel kind does.</summary>
    public void MusicOnOff()
    {
        if (!Offers(Row.TwoButtons, nameof(MusicOnOff))) return;
        bool playsMusic = Row.Kind != SoundPanelKind.SwitchesOnly;
        if (Row.Kind == SoundPanelKind.MuteAndMusic) CallManager(ClickMethod);
        if (MusicSwitch == 1)
        {
            if (playsMusic) CallManager(Row.MusicStop);
            MusicSwitch = 0;
        }
        else
        {
            MusicSwitch = 1;
            if (playsMusic) CallManager(Row.MusicStart);
        }
        ShowMark(MusicMarkName, MusicSwitch != 1);
        if (Row.Kind == SoundPanelKind.MenuMusicWithClick) CallManager(ClickMethod);
        StoreBoth();
    }

    /// <summary>The nail salon's single button.</summary>
    public void AudioOnOff()
    {
        if (Offers(Row.SingleButton == nameof(AudioOnOff), nameof(AudioOnOff))) FlipSingleButton();
    }

    /// <summary>For the button that leaves the game: stops the music and turns the music switch off, without storing it.</summary>
    public void GohomeSoundOff()
    {
        if (!Offers(Row.GohomeSoundOff, nameof(GohomeSoundOff))) return;
        if (MusicSwitch == 1) CallManager(Row.MusicStop);
        MusicSwitch = 0;
    }

    protected override void OnEnabled()
    {
        if (Row.Kind == SoundPanelKind.SingleButton) InitialiseSoundSettings();
    }

    protected override void OnFirstActive()
    {
        if (Row.Kind != SoundPanelKind.SingleButton) InitialiseSoundSettings();
    }

    private void FlipSingleButton()
    {
        if (SoundSwitch == 1)
        {
            CallManager(Row.MusicStop);
            SoundSwitch = 0;
        }
        else
        {
            SoundSwitch = 1;
            CallManager(Row.MusicStart);
            CallManager(ClickMethod);
        }
        ShowSingleButtonPictures(SoundSwitch == 1);
        Preferences.SetInt(SoundPreferences.SoundOn, SoundSwitch);
        Preferences.Save();
    }

    private void ShowSingleButtonPictures(bool soundIsOn)
    {
        if (Transform.ChildCount < 2)
        {
            Log.Warning($"{GetType().Name} needs two pictures under its button");
            return;
        }
        SetShown(Transform.GetChild(0).SceneObject.GetComponent<Image>(), soundIsOn);
        SetShown(Transform.GetChild(1).SceneObject.GetComponent<Image>(), !soundIsOn);
    }

    private void ShowMark(string markName, bool shown)
    {
        var mark = World.Find(markName)?.GetComponent<Image>();
        if (mark is null) Log.Warning($"{GetType().Name}: no \"{markName}\" mark in the scene");
        SetShown(mark, shown);
    }

    private static void SetShown(Image? image, bool shown)
    {
        if (image is not null) image.Enabled = shown;
    }

    private static void StoreBoth()
    {
        Preferences.SetInt(SoundPreferences.SoundOn, SoundSwitch);
        Preferences.SetInt(SoundPreferences.MusicOn, MusicSwitch);
        Preferences.Save();
    }

    private static void CallManager(string? method)
    {
        if (method is not null) Manager?.SendMessage(method);
    }

    private bool Offers(bool offered, string button)
    {
        if (!offered) Log.Warning($"{GetType().Name} has no {button} button");
        return offered;
    }
}
