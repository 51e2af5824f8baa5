namespace Playroom.Template.Shell.TriggerMenus;

/// <summary>
/// One trigger-animated game's pop-up configuration. <see cref="PushOverrides"/> maps a panel name to
/// the plain entry it pushes instead of its "ClosePopUpMenuEsc" entry ("" pushes nothing); in
/// <see cref="NoStackScene"/> panels push and pop nothing.
/// </summary>
public sealed record TriggerMenuRow(
    string Prefix,
    bool PanelStretched,
    bool PanelLogLines,
    float ShowSoundDelay,
    IReadOnlyDictionary<string, string> PushOverrides,
    string? NoStackScene,
    bool TracksPopUpVisible);
