namespace Playroom.Engine;

/// <summary>A parameter declared by a state graph, with the value an animator starts with.</summary>
public sealed record GraphParameter(string Name, ParameterKind Kind, float DefaultValue);
