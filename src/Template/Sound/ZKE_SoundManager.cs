using Playroom.Engine;

namespace Playroom.Template.Sound;

/// <summary>
/// The dentist's sound manager: static plays, fading stops and queries by key, the sound button, and the
/// menu music started when one of the dentist's own scenes opens with sound on.
/// </summary>
public sealed class ZKE_SoundManager : SoundManager<ZKE_SoundManager>
{
    public const string MusicKey = "Music";
    private const float StopFadeStep = 0.03f;
    private const float FadeRestore = 1f;

    /// <summary>The scenes that start the menu music when they open.</summary>
    public static readonly IReadOnlySet<string> MusicScenes = new HashSet<string>(StringComparer.Ordinal)
    {
        "ZKE_MainScene", "ZKE_CharacterSelect", "ZKE_Level",
    };

    /// <summary>Key → source, whether a stop fades it, and whether a query knows it.</summary>
    public static readonly IReadOnlyDictionary<string, (string Source, bool Fades, bool Queried)> Keys =
        new Dictionary<string, (string, bool, bool)>(StringComparer.Ordinal)
        {
            ["ButtonClick"] = ("buttonClick", false, true),
            ["PopupArrive"] = ("popupArrive", false, true),
            ["PopupDepart"] = ("popupDepart", false, true),
            ["SmallParticle"] = ("smallParticle", false, true),
            ["BigParticle"] = ("bigParticle", false, true),
            ["IceMelting"] = ("iceMelting", true, true),
            ["LiquidSuck"] = ("liquidSuck", true, true),
            ["RendgenSound"] = ("rendgenSound", false, true),
            ["LaserSound"] = ("laserSound", true, true),
            ["SpraySound"] = ("spraySound", true, true),
            ["BandageSound"] = ("bandageSound", false, true),
            ["PowderSound"] = ("powderSound", true, true),
            ["PressurePumpSound"] = ("pressurePumpSound", false, true),
            ["DryerSound"] = ("dryerSound", true, true),
            ["FillingSound"] = ("fillingSound", true, true),
            ["StetoscopeSound"] = ("stetoscopeSound", true, true),
            ["BoneMatchedSound"] = ("boneMatchedSound", false, true),
            ["WoundStichedSound"] = ("woundStichedSound", true, true),
            ["SmallClockSound"] = ("smallClockSound", true, true),
            ["CharacterSelected"] = ("characterSelected", true, true),
            ["CameraSound"] = ("cameraSound", false, false),
            ["CremeSound"] = ("cremeTubeSound", true, true),
            ["SpongeSound"] = ("spongeSound", true, true),
            ["GlassSound"] = ("glassSound", true, true),
            ["SnowShowelSound"] = ("snowShowelSound", true, true),
            ["IceHammerSound"] = ("iceHammerSound", true, true),
            ["ElectroshockSound"] = ("electroshockSound", true, true),
            ["ThermometerSound"] = ("thermometerSound", true, true),
            ["BlanketSound"] = ("blanketSound", true, true),
            ["ScissorsSound"] = ("scissorsSound", true, true),
            ["DressingSound"] = ("dressingSound", true, true),
            ["SyrupSound"] = ("syrupSound", true, true),
            ["FruitInBlenderSound"] = ("fruitInBlenderSound", true, true),
            ["WrongFruitBlenderedSound"] = ("wrongFruitBlenderedSound", true, true),
            ["CharacterUnlockedSound"] = ("characterUnlockedSound", true, true),
            [MusicKey] = ("menuMusic", false, true),
        };

    private static readonly SoundSources DentistSources = new(
        [.. Keys.Values.Select(k => k.Source), "gameplayMusic"],
        "buttonClick=click popupArrive=pop popupDepart=whoosh smallParticle=sparkle bigParticle=fanfare iceMelting=bubble liquidSuck=bubble " +
        "rendgenSound=chime laserSound=sparkle spraySound=splash bandageSound=slide powderSound=slide pressurePumpSound=whoosh dryerSound=whoosh " +
        "fillingSound=slide stetoscopeSound=tap boneMatchedSound=jingle woundStichedSound=chime smallClockSound=tick characterSelected=jingle " +
        "cameraSound=shutter cremeTubeSound=slide spongeSound=bubble glassSound=chime snowShowelSound=slide iceHammerSound=tap " +
        "electroshockSound=sparkle thermometerSound=tick blanketSound=slide scissorsSound=slide dressingSound=slide syrupSound=splash " +
        "fruitInBlenderSound=whoosh wrongFruitBlenderedSound=sad characterUnlockedSound=sparkle",
        "laserSound spraySound dryerSound fillingSound spongeSound fruitInBlenderSound");

    /// <summary>The sound button's own picture while sound is off (set by the menu manager).</summary>
    public Sprite? musicOffImageHolder;

    /// <summary>The picture of the button's first child while sound is off, and while it is on.</summary>
    public Sprite? musicOffSprite;
    public Sprite? musicOnSprite;

    public SoundPlayer menuMusic => Player(nameof(menuMusic));
    public SoundPlayer gameplayMusic => Player(nameof(gameplayMusic));

    protected override SoundSources Sources => DentistSources;

    /// <summary>Plays the keyed sound from its beginning when sound is on.</summary>
    public static void PlaySound(string soundName)
    {
        if (soundOn == 1) Keyed(soundName)?.Play();
    }

    /// <summary>Fades the keyed sound out when sound is on and the key is one whose stop fades.</summary>
    public static void StopSound(string soundName)
    {
        if (soundOn != 1 || Instance is not { } manager || soundName is null) return;
        if (Keys.TryGetValue(soundName, out var key) && key.Fades && manager.Source(key.Source) is { } player)
            manager.StartRoutine(manager.FadeOut(player, StopFadeStep));
    }

    public static bool IsSoundPlaying(string soundName)
    {
        if (soundOn != 1 || soundName is null || !Keys.TryGetValue(soundName, out var key) || !key.Queried) return false;
        return Instance?.Source(key.Source)?.IsPlaying ?? false;
    }

    /// <summary>The sound button: flips the switch, mutes or unmutes the sources and shows the matching picture.</summary>
    public static void ToggleSound()
    {
        if (soundOn == 1)
        {
            soundOn = 0;
            Preferences.SetInt(SoundPreferences.SoundOn, 0);
            Instance?.MuteAllSounds();
            ShowButtonPicture(Instance?.musicOffSprite);
        }
        else if (soundOn == 0)
        {
            soundOn = 1;
            Preferences.SetInt(SoundPreferences.SoundOn, 1);
            Instance?.UnmuteAllSounds();
            PlaySound(MusicKey);
            ShowButtonPicture(Instance?.musicOnSprite);
        }
    }

    protected override float FadeRestoreVolume(SoundPlayer sound) => FadeRestore;

    protected override void StartUp()
    {
        if (Preferences.HasKey(SoundPreferences.SoundOn)) ReadStoredSwitches();
        else
        {
            Preferences.SetInt(SoundPreferences.SoundOn, 1);
            Preferences.SetInt(SoundPreferences.MusicOn, 1);
            soundOn = 1;
            musicOn = 1;
        }
        Screen.SleepTimeout = SoundPreferences.NeverSleep;
    }

    /// <summary>Opening one of the dentist's scenes with sound on starts the menu music unless it plays.</summary>
    protected override void OnLevelLoaded(int buildIndex)
    {
        if (MusicScenes.Contains(Scenes.ActiveName) && !IsSoundPlaying(MusicKey)) PlaySound(MusicKey);
    }

    private static SoundPlayer? Keyed(string? soundName) =>
        soundName is not null && Keys.TryGetValue(soundName, out var key) ? Instance?.Source(key.Source) : null;

    private static void ShowButtonPicture(Sprite? sprite)
    {
        if (sprite is null) return;
        var owner = World.Find("Canvas")?.GetComponent<ISoundButtonOwner>();
        var button = owner?.soundButton;
        if (button is null || button.Transform.ChildCount == 0) return;
        if (button.Transform.GetChild(0).SceneObject.GetComponent<Image>() is { } image) image.Sprite = sprite;
    }
}
