using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.PotatoFactory;

/// <summary>The factory's world pictures as sprites (100 pixels a world unit), drawn shapes and simple clips.</summary>
internal static class FactoryArt
{
    public const float PixelsPerUnit = 100f;
    public const float ViewHalfHeight = 3.6f;

    public static SceneObject Emoji(Transform? parent, string name, string emoji, float size, Vector2 position, int order) =>
        Sprite(parent, name, ArtKit.Emoji(emoji, (int)(size * PixelsPerUnit)), position, order);

    public static SceneObject Picture(Transform? parent, string name, string picture, float size, Vector2 position, int order) =>
        Sprite(parent, name, ArtKit.Picture(picture, (int)(size * PixelsPerUnit)), position, order);

    public static SceneObject Shape(Transform? parent, string name, ArtShape shape, Vector2 size, Vector2 position, Color colour, int order, float corner = 0.3f)
    {
        var image = ArtKit.Shape(shape, Math.Max(2, (int)(size.X * PixelsPerUnit)), Math.Max(2, (int)(size.Y * PixelsPerUnit)), colour,
            new ShapeStyle(new ArtGradient(GradientKind.Vertical, ArtPalette.Darken(colour, 0.15f)), CornerRadius: corner));
        return Sprite(parent, name, image, position, order);
    }

    public static SceneObject Group(Transform? parent, string name, Vector2 position)
    {
        var group = new SceneObject(name, parent);
        group.Transform.LocalPosition = new Vector3(position, 0f);
        return group;
    }

    private static SceneObject Sprite(Transform? parent, string name, ArtImage image, Vector2 position, int order)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = ArtSprites.From(image, PixelsPerUnit);
        renderer.OrderInLayer = order;
        return obj;
    }

    /// <summary>A circle collider of that radius, so the event system and point queries find the object.</summary>
    public static CircleCollider2D Touchable(SceneObject obj, float radius, Vector2? offset = null)
    {
        var collider = obj.AddComponent<CircleCollider2D>();
        collider.Radius = radius;
        collider.IsTrigger = true;
        if (offset is { } o) collider.Offset = o;
        return collider;
    }

    /// <summary>A box touch area, for long pictures a circle would not cover.</summary>
    public static BoxCollider2D TouchableBox(SceneObject obj, Vector2 size, Vector2 offset)
    {
        var collider = obj.AddComponent<BoxCollider2D>();
        collider.Size = size;
        collider.Offset = offset;
        collider.IsTrigger = true;
        return collider;
    }

    /// <summary>A drawn shovel: wooden handle, grip and a grey blade pointing down; its blade tip is the child "TestPoint".</summary>
    public static SceneObject Shovel(Transform? parent, Vector2 position)
    {
        var shovel = Group(parent, "Shovel", position);
        var look = Group(shovel.Transform, "Look", Vector2.Zero);
        Shape(look.Transform, "Handle", ArtShape.RoundedRectangle, new Vector2(0.16f, 1.3f), new Vector2(0f, 0.45f), new Color(0.62f, 0.42f, 0.22f), 20, 0.5f);
        Shape(look.Transform, "Grip", ArtShape.RoundedRectangle, new Vector2(0.5f, 0.16f), new Vector2(0f, 1.1f), new Color(0.5f, 0.32f, 0.16f), 21, 0.5f);
        Shape(look.Transform, "Blade", ArtShape.RoundedRectangle, new Vector2(0.62f, 0.7f), new Vector2(0f, -0.45f), new Color(0.72f, 0.76f, 0.82f), 22, 0.45f);
        Group(shovel.Transform, "Earth", new Vector2(0f, -0.7f));
        Group(shovel.Transform, "TestPoint", new Vector2(0f, -0.7f));
        return shovel;
    }

    /// <summary>A drawn peeler: a handle and a slotted blade at the top.</summary>
    public static SceneObject Peeler(Transform? parent, Vector2 position)
    {
        var peeler = Group(parent, "Peeler", position);
        var look = Group(peeler.Transform, "Look", Vector2.Zero);
        Shape(look.Transform, "Handle", ArtShape.RoundedRectangle, new Vector2(0.3f, 1.1f), new Vector2(0f, -0.35f), ArtPalette.Cherry, 30, 0.5f);
        Shape(look.Transform, "Frame", ArtShape.RoundedRectangle, new Vector2(0.7f, 0.5f), new Vector2(0f, 0.45f), new Color(0.72f, 0.76f, 0.82f), 31, 0.4f);
        Shape(look.Transform, "Slot", ArtShape.RoundedRectangle, new Vector2(0.44f, 0.1f), new Vector2(0f, 0.45f), new Color(0.35f, 0.38f, 0.45f), 32, 0.5f);
        Group(peeler.Transform, "TestPoint", new Vector2(0f, 0.45f));
        return peeler;
    }

    /// <summary>A two-state graph from named clips, the first state the default.</summary>
    public static StateGraph States(params Clip[] clips)
    {
        var graph = new StateGraph();
        foreach (var clip in clips) graph.AddState(clip.Name, clip);
        return graph;
    }

    /// <summary>A clip that moves its object from one local point to another.</summary>
    public static Clip Move(string name, Vector3 from, Vector3 to, float seconds) =>
        new ClipBuilder(name).Smooth().Position("", (0f, from), (seconds, to)).Build();

    /// <summary>A clip that holds its object still at a point (a rest state).</summary>
    public static Clip Hold(string name, Vector3 at) => new ClipBuilder(name).Position("", (0f, at)).Length(0.1f).Build();

    /// <summary>A clip that rocks its object a little, as a hint to look there.</summary>
    public static Clip Rock(string name, float seconds = 0.6f, bool loop = false) => new ClipBuilder(name).Loop(loop)
        .Rotation("", (0f, Vector3.Zero), (seconds * 0.25f, new Vector3(0, 0, 14)), (seconds * 0.75f, new Vector3(0, 0, -14)), (seconds, Vector3.Zero)).Build();

    /// <summary>A looping particle spray of a picture, stopped at start.</summary>
    public static ParticleSystem Spray(Transform parent, string name, string emoji, Vector2 position, Vector3 box, float speed, int order)
    {
        var holder = Group(parent, name, position);
        return AddSpray(holder, emoji, box, speed, order);
    }

    /// <summary>A stopped particle spray of a picture on an existing object.</summary>
    public static ParticleSystem AddSpray(SceneObject holder, string emoji, Vector3 box, float speed, int order)
    {
        var spray = holder.AddComponent<ParticleSystem>();
        spray.PlayOnEnable = false;
        spray.Shape = EmitterShape.Box;
        spray.ShapeBoxSize = box;
        spray.RateOverTime = 18f;
        spray.StartLifetime = new FloatRange(0.4f, 0.8f);
        spray.StartSpeed = new FloatRange(speed * 0.5f, speed);
        spray.StartSize = new FloatRange(0.15f, 0.3f);
        spray.SharedMaterial = new Material(ShaderCatalog.Particles, holder.Name) { MainTexture = EmojiTexture(emoji, 64) };
        spray.OrderInLayer = order;
        return spray;
    }

    private static Texture EmojiTexture(string emoji, int size)
    {
        var image = ArtKit.Emoji(emoji, size);
        var texture = Texture.FromTopDownRgba(image.Width, image.Height, image.Rgba)!;
        texture.Name = emoji;
        texture.WrapMode = WrapMode.Clamp;
        return texture;
    }
}
