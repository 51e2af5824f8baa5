namespace Playroom.Engine;

/// <summary>The kinds of value a state graph's transitions can test.</summary>
public enum ParameterKind { Bool, Int, Float, Trigger }
