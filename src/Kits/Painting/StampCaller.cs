namespace Playroom.Kits.Painting;

/// <summary>Which routine asks for a stamp; the dispatch differs slightly between them.</summary>
internal enum StampCaller
{
    Pointer,
    Touch,
    TouchRepeat,
    Immediate,
}
