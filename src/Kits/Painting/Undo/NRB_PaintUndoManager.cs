namespace Playroom.Kits.Painting;

/// <summary>The nail salon's undo manager: snapshots, decoration steps, joined replay.</summary>
public sealed class NRB_PaintUndoManager() : PaintUndoManager(UndoCopy.Nrb);
