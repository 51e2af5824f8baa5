namespace Playroom.Engine;

/// <summary>Where particles start and which way they fly, in the emitter object's space.</summary>
public enum EmitterShape
{
    /// <summary>From the object's position in every direction.</summary>
    Point,

    /// <summary>From inside a circle in the xy plane, outwards from its centre.</summary>
    Circle,

    /// <summary>From a disc in the xy plane, along +z, spreading by the cone angle.</summary>
    Cone,

    /// <summary>From inside a box, along +z.</summary>
    Box,
}
