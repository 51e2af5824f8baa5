/*
 * Records selections in call order, nulls and repeats included, and the latest size given to each
 * decoration, for tests to read back.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.Painting.Tests.Fakes;

internal sealed class FakeDecorationScene : IDecorationScene
{
    public List<SceneObject?> Selected { get; } = new();

    public Dictionary<SceneObject, Vector2> Sizes { get; } = new();

    public void SelectDeco(SceneObject? decoration) => Selected.Add(decoration);

    public void SetDecorationSize(SceneObject decoration, Vector2 size) => Sizes[decoration] = size;
}
