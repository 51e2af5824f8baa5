namespace Playroom.Engine;

/// <summary>The side of the screen something slides in from.</summary>
public enum ScreenEdge { Left, Right, Top, Bottom }
