namespace Playroom.Kits.Painting;

/// <summary>The nail salon's painting engine: starts itself, single pointer, stickers and undo steps.</summary>
public sealed class NRB_Tintora() : Tintora(TintoraCopy.Nrb);
