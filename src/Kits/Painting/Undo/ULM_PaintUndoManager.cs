namespace Playroom.Kits.Painting;

/// <summary>The finger painting's undo manager: replays every step from the start image.</summary>
public sealed class ULM_PaintUndoManager() : PaintUndoManager(UndoCopy.Ulm);
