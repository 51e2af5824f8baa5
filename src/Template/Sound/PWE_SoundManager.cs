/*
 * Plays the pet doctor's sounds, either by a key that Keys turns into a source name or through
 * named methods that call the inherited Run. StartUp reads the stored sound switch and mutes or
 * unmutes to match; MuteUnmute flips it later. The switch lives in three places that must agree:
 * the soundOn value, the stored preference and the mute state of the players. Music follows this
 * one switch too, as no separate music switch is read here.
 */
using Playroom.Engine;

namespace Playroom.Template.Sound;

/// <summary>
/// The pet doctor's sound manager: sounds reached by key from the tools' data, a mute switch in place of
/// play tests (plays by key start muted sources while sound is off), and a few named methods.
/// </summary>
public sealed class PWE_SoundManager : SoundManager<PWE_SoundManager>
{
    /// <summary>Key → source; "Brush" and "ToothBrush" share one source.</summary>
    public static readonly IReadOnlyDictionary<string, string> Keys = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["BlueDirtSound"] = "BlueDirtSound",
        ["BreathingMask"] = "BreathingMask",
        ["Brush"] = "ToothBrush",
        ["Clock"] = "ClockSound",
        ["GrickalicaSound"] = "GrickalicaSound",
        ["HairDryer"] = "hairDryerSound",
        ["MixingFood"] = "MixingFood",
        ["MosquitoCream"] = "MosquitoCream",
        ["MosquitoSmack"] = "MosquitoSmack",
        ["NailFilling"] = "NailFilling",
        ["NailPolish"] = "NailPolish",
        ["NoseClean"] = "NoseClean",
        ["Ouch"] = "Ouch",
        ["PetEat"] = "PetChew",
        ["PowderSound"] = "PowderSound",
        ["RendgenSound"] = "RendgenSound",
        ["Shower"] = "ShowerSound",
        ["SmallParticle"] = "SmallParticleSound",
        ["Soap"] = "SoapSound",
        ["Spray"] = "Spray",
        ["StetoscopeSound"] = "StetoscopeSound",
        ["SuccessBig"] = "SuccessBigSound",
        ["SuccessSmall"] = "SuccessSmallSound",
        ["SyrupSound"] = "SyrupSound",
        ["ThermometerSound"] = "ThermometerSound",
        ["ToothBrush"] = "ToothBrush",
        ["ToothPliers"] = "ToothPliers",
        ["Towel"] = "TowelSound",
        ["TubPlug"] = "bathtubPlugSound",
        ["WoundStichedSound"] = "WoundStitchedSound",
        ["ZanokticaSound"] = "ZanokticaSound",
    };

    /// <summary>
    /// Handed to Run only by Stop_GameplayMusic, the one method here that asks for a fade.
    /// </summary>
    private const float GameplayMusicFadeStep = 0.005f;

    /// <summary>
    /// Must stay below Keys, whose values it reads while static fields are being set. The 31 keys
    /// give 30 different sources, because "Brush" and "ToothBrush" share one; Distinct keeps that
    /// name from being listed twice, and with the five named first there are 35. The pairs form one
    /// string split by spaces, so each joined piece needs its trailing space or two pairs would run
    /// together.
    /// </summary>
    private static readonly SoundSources PetDoctorSources = new(
        ["buttonClick", "menuMusic", "gameplayMusic", "Liquid", "Cereal", .. Keys.Values.Distinct()],
        "buttonClick=click Liquid=splash Cereal=pop BlueDirtSound=bubble BreathingMask=whoosh ToothBrush=slide ClockSound=tick " +
        "GrickalicaSound=slide hairDryerSound=whoosh MixingFood=slide MosquitoCream=slide MosquitoSmack=tap NailFilling=slide " +
        "NailPolish=slide NoseClean=whoosh Ouch=squeak PetChew=pop PowderSound=slide RendgenSound=chime ShowerSound=splash " +
        "SmallParticleSound=sparkle SoapSound=bubble Spray=splash StetoscopeSound=tap SuccessBigSound=fanfare SuccessSmallSound=jingle " +
        "SyrupSound=splash ThermometerSound=tick ToothPliers=tap TowelSound=slide bathtubPlugSound=pop WoundStitchedSound=chime ZanokticaSound=slide",
        "hairDryerSound ShowerSound ToothBrush");

    public SoundPlayer buttonClick => Player(nameof(buttonClick));
    public SoundPlayer menuMusic => Player(nameof(menuMusic));
    public SoundPlayer gameplayMusic => Player(nameof(gameplayMusic));
    public SoundPlayer Liquid => Player(nameof(Liquid));
    public SoundPlayer Cereal => Player(nameof(Cereal));

    protected override SoundSources Sources => PetDoctorSources;

    /// <summary>Plays the keyed source, with no switch test (muting stands for the off state).</summary>
    public void PlaySound(string sound)
    {
        // Logged before the lookup, so an unknown key leaves this line and the error line after
        // it.
        Log.Info("Pozvato za PLAY  " + sound);
        if (Keyed(sound) is { } player) player.Play();
        else Log.Info("ERROR!!1 NEMA TAKVOG ZVUKA " + sound);
    }

    /// <summary>
    /// Ignores soundOn, and an unknown or null key does nothing and logs nothing.
    /// </summary>
    public void StopSound(string sound) => Keyed(sound)?.Stop();

    /// <summary>
    /// Does not look at soundOn, so a source that was started while muted can still answer true.
    /// </summary>
    public bool IsPlaying(string sound) => Keyed(sound)?.IsPlaying ?? false;

    /// <summary>Plays the caller's source when sound is on, from its beginning also when it plays.</summary>
    public void Play_Sound(SoundPlayer sound)
    {
        // Unlike PlaySound, this tests the switch, so nothing starts while sound is off; a null
        // player is ignored.
        if (sound is not null && soundOn == 1) sound.Play();
    }

    public void Stop_Sound(SoundPlayer sound) => sound?.Stop();

    public void Play_ButtonClick() => Run(SoundShape.Plain, buttonClick);
    public void Play_MenuMusic() => Run(SoundShape.Plain, menuMusic);
    public void Play_GameplayMusic() => Run(SoundShape.Plain, gameplayMusic);
    /// <summary>
    /// Stops at once, whereas Stop_GameplayMusic asks for a fade.
    /// </summary>
    public void Stop_MenuMusic() => Run(SoundShape.StopWithSound, menuMusic);
    public void Stop_GameplayMusic() => Run(SoundShape.FadeWithSound, gameplayMusic, GameplayMusicFadeStep);

    /// <summary>Mutes the manager's own player and every child's, then stores sound as off.</summary>
    public override void MuteAllSounds()
    {
        // The manager's own player is handled apart from the children, which the base method
        // covers.
        SetOwnMuted(true);
        base.MuteAllSounds();
        Preferences.SetInt(SoundPreferences.SoundOn, 0);
    }

    /// <summary>
    /// Reverses MuteAllSounds and stores 1. Neither override assigns soundOn itself; MuteUnmute
    /// does that after the call.
    /// </summary>
    public override void UnmuteAllSounds()
    {
        SetOwnMuted(false);
        Preferences.SetInt(SoundPreferences.SoundOn, 1);
        base.UnmuteAllSounds();
    }

    /// <summary>The sound button: flips the switch, muting or unmuting everything.</summary>
    public void MuteUnmute()
    {
        if (soundOn == 1)
        {
            MuteAllSounds();
            // Set after muting so that the next press takes the other branch: 1 becomes 0 here,
            // and 0 becomes 1 below.
            soundOn = 0;
        }
        else
        {
            UnmuteAllSounds();
            soundOn = 1;
        }
    }

    protected override void StartUp()
    {
        // With nothing stored, sound counts as on; the unmute that follows then writes 1, so the
        // key exists from the next start on.
        soundOn = Preferences.HasKey(SoundPreferences.SoundOn) ? Preferences.GetInt(SoundPreferences.SoundOn) : 1;
        if (soundOn == 1) UnmuteAllSounds();
        else MuteAllSounds();
        Screen.SleepTimeout = SoundPreferences.NeverSleep;
    }

    /// <summary>
    /// The null test comes first because a dictionary lookup throws on a null key. Matching is by
    /// exact case: "Clock" leads to "ClockSound", while "clock" gives null.
    /// </summary>
    private SoundPlayer? Keyed(string? key) => key is not null && Keys.TryGetValue(key, out var source) ? Source(source) : null;

    private void SetOwnMuted(bool muted)
    {
        // A manager object without a player of its own is simply skipped.
        if (GetComponent<SoundPlayer>() is { } own) own.Mute = muted;
    }
}
