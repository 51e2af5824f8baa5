using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>What the game draws beyond the shared interface pieces: flat fills, dim layers and its growing buttons.</summary>
internal static class PathArt
{
    public static Sprite Plain(Color fill) => ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 32, 32, fill, new ShapeStyle(CornerRadius: 0f)));

    /// <summary>A full-screen dim layer that takes every touch.</summary>
    public static Image Shade(string name, Transform parent, float alpha = 0.55f) =>
        UiArt.Layer(name, parent, UiArt.Ink.WithAlpha(alpha), Plain(Color.White));

    /// <summary>A round picture button that grows, acts on <paramref name="target"/>'s method and clicks.</summary>
    public static TSK_OnClickCanvasButton Button(string name, Transform parent, string picture, Color fill, float size, Vector2 position, Component target, string method)
    {
        var face = UiFactory.Image(name, parent, new Vector2(size), Color.White, UiArt.Round((int)size, fill), position);
        UiArt.Picture("Icon", face.Transform, picture, size * 0.6f, Vector2.Zero);
        var button = face.SceneObject.AddComponent<TSK_OnClickCanvasButton>();
        button.onClick.Bind(target, method);
        return button;
    }
}
