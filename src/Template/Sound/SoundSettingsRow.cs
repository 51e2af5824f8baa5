namespace Playroom.Template.Sound;

/// <summary>
/// The settings panel kinds: 1 mutes the manager and fades or starts the music; 2 only flips and stores
/// the switches; 3 and 4 stop or start the menu music (3 with a click after every music flip); 5 is one
/// button for the sound switch that also stops and starts the music.
/// </summary>
public enum SoundPanelKind { MuteAndMusic = 1, SwitchesOnly = 2, MenuMusicWithClick = 3, MenuMusic = 4, SingleButton = 5 }

/// <summary>One game's settings panel: its kind, the manager methods that stop and start its music, its extra buttons.</summary>
/// <param name="SingleButton">The single button's method name (kind 5).</param>
/// <param name="GohomeSoundOff">Whether the panel offers the music-off for the button that leaves the game.</param>
public sealed record SoundSettingsRow(string Prefix, SoundPanelKind Kind, string? MusicStop, string? MusicStart,
    bool GohomeSoundOff = false, string? SingleButton = null)
{
    public bool TwoButtons => Kind != SoundPanelKind.SingleButton;
}

public static class SoundSettingsRows
{
    public static readonly SoundSettingsRow RoomTidying = new(TemplateGames.RoomTidying, SoundPanelKind.SwitchesOnly, null, null);
    public static readonly SoundSettingsRow CakeShop = new(TemplateGames.CakeShop, SoundPanelKind.MenuMusicWithClick, "Stop_MenuMusic", "Play_MenuMusic");
    public static readonly SoundSettingsRow VehicleWash = new(TemplateGames.VehicleWash, SoundPanelKind.MuteAndMusic, "Stop_Music", "Play_Music", GohomeSoundOff: true);
    public static readonly SoundSettingsRow DressUp = new(TemplateGames.DressUp, SoundPanelKind.SingleButton, "Stop_GameplayMusic", "Play_GameplayMusic", SingleButton: "SoundOnOff");
    public static readonly SoundSettingsRow FingerPainting = new(TemplateGames.FingerPainting, SoundPanelKind.MuteAndMusic, "Stop_Music", "Play_Music");
    public static readonly SoundSettingsRow NailSalon = new(TemplateGames.NailSalon, SoundPanelKind.SingleButton, "Stop_MenuMusic", "Play_MenuMusic", SingleButton: "AudioOnOff");
    public static readonly SoundSettingsRow PotatoFactory = new(TemplateGames.PotatoFactory, SoundPanelKind.MuteAndMusic, "Stop_Music", "Play_Music");
    public static readonly SoundSettingsRow IcedDrink = new(TemplateGames.IcedDrink, SoundPanelKind.MuteAndMusic, "Stop_Music", "Play_Music");
    public static readonly SoundSettingsRow BurgerCounter = new(TemplateGames.BurgerCounter, SoundPanelKind.MenuMusic, "Stop_MenuMusic", "Play_MenuMusic", GohomeSoundOff: true);
    public static readonly SoundSettingsRow SeaPrincess = new(TemplateGames.SeaPrincess, SoundPanelKind.MenuMusic, "Stop_MenuMusic", "Play_MenuMusic");

    public static IReadOnlyList<SoundSettingsRow> All { get; } =
        [RoomTidying, CakeShop, VehicleWash, DressUp, FingerPainting, NailSalon, PotatoFactory, IcedDrink, BurgerCounter, SeaPrincess];
}
