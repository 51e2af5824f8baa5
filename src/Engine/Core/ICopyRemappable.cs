namespace Playroom.Engine;

/// <summary>A field value that must be cloned, with its references remapped, when its component is copied.</summary>
internal interface ICopyRemappable
{
    object CloneRemapped(ObjectCopyMap map);
}
