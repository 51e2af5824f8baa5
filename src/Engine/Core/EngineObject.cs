using System.Diagnostics.CodeAnalysis;

namespace Playroom.Engine;

/// <summary>
/// Base of everything the engine owns and can destroy (scene objects, components, textures, meshes,
/// materials). A destroyed object compares equal to null through every stale reference.
/// </summary>
public abstract class EngineObject
{
    public bool IsDestroyed { get; private set; }

    public virtual string Name { get; set; } = "";

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        DropContents();
    }

    /// <summary>
    /// Lets go of what only a live object needs (a texture's pixels), so a stale reference to a destroyed object,
    /// in a kept component or a static, holds no more than the object itself.
    /// </summary>
    private protected virtual void DropContents() { }

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aGone = a is null || a.IsDestroyed;
        bool bGone = b is null || b.IsDestroyed;
        if (aGone || bGone) return aGone && bGone;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && IsDestroyed;

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => Name;
}

public static class EngineObjectExtensions
{
    /// <summary>True when the reference points at an object that exists and was not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? obj) => obj is not null && !obj.IsDestroyed;
}
