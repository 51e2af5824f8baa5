namespace Playroom.Engine;

/// <summary>
/// A backend that keeps what it made for earlier frames (the desktop's rasterised text faces) and, when memory
/// is given back (<see cref="SystemMemory.ReturnFreed"/>), lets go of what the frame just drawn did not use.
/// </summary>
public interface IReleasesUnused
{
    void ReleaseUnused();
}
