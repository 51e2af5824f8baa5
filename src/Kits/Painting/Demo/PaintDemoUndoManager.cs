namespace Playroom.Kits.Painting;

/// <summary>The paint demo's undo manager: whole strokes come back on undo and redo.</summary>
public sealed class PaintDemoUndoManager() : PaintUndoManager(UndoCopy.Demo);
