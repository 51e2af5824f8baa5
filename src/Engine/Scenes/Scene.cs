namespace Playroom.Engine;

/// <summary>The loaded scene: its name, build index and the game it belongs to.</summary>
public sealed record Scene(string Name, int BuildIndex, string? Game);

public enum SceneLoadMode { Single }

/// <summary>Raised when a scene is asked for by a name the build table does not have.</summary>
public sealed class SceneLoadException(string message) : Exception(message);
