namespace Playroom.Engine;

/// <summary>A stored preference key: the name a game uses, within that game (null: launcher or shared).</summary>
internal readonly record struct PreferenceKey(string? Game, string Name);
