namespace Playroom.Engine;

/// <summary>The button behind a pointer event; touches and the desktop's mouse report Left.</summary>
public enum PointerButton { Left, Right, Middle }
