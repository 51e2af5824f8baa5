namespace Playroom.Engine;

/// <summary>How a selectable shows its state: tinting its graphic, swapping its sprite or firing animator triggers.</summary>
public enum SelectableTransition { None, ColorTint, SpriteSwap, Animation }
