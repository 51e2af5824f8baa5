namespace Playroom.Engine;

/// <summary>A force acts over the step (newtons); an impulse changes momentum at once.</summary>
public enum ForceMode2D { Force, Impulse }
