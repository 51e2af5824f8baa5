/*
 * Builds cleaning-tool templates from a table of name, type and emoji: the root object holds the
 * touch circle and tool behaviour, a child draws the picture.
 */
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.RoomTidying;

/// <summary>The three cleaning tools' templates, "Tools/Duster", "Tools/Brush" and "Tools/Sponge".</summary>
public static class ToolArt
{
    public const float Size = 1.1f;

    public static readonly (string Name, ToolType Type, string Emoji)[] Tools =
        [("Duster", ToolType.duster, "🪶"), ("Brush", ToolType.brush, "🧹"), ("Sponge", ToolType.sponge, "🧽")];

    public static string TemplatePath(string name) => $"Tools/{name}";

    public static ObjectTemplate Template(string name, ToolType type, string emoji) => new(name, tool =>
    {
        var picture = new SceneObject("Picture", tool.Transform);
        var renderer = picture.AddComponent<SpriteRenderer>();
        // 128 pixels at 128 / 1.1 ≈ 116.4 pixels per unit span 1.1 world units, so the picture and
        // the 0.55 radius circle both follow Size.
        renderer.Sprite = ArtSprites.From(ArtKit.Emoji(emoji, 128), 128 / Size);
        renderer.SortingLayerName = RoomLayers.Tool;
        tool.AddComponent<CircleCollider2D>().Radius = Size / 2f;
        tool.AddComponent<KLU_CleaningTool>().toolType = type;
    });
}
