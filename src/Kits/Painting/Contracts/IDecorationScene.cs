using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.Painting;

/// <summary>What the undo manager needs of a scene with movable decorations when it undoes their steps.</summary>
public interface IDecorationScene
{
    /// <summary>Selects the decoration, or with null deletes the current one (when there is one).</summary>
    void SelectDeco(SceneObject? decoration);

    /// <summary>Sets the width and height of the decoration's interface rectangle.</summary>
    void SetDecorationSize(SceneObject decoration, Vector2 size);
}
