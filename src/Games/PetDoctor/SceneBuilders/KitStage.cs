using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Art;
using Playroom.Games.PetDoctor.Care;
using Playroom.Kits.DoctorTools;

namespace Playroom.Games.PetDoctor.SceneBuilders;

/// <summary>The pieces of the care scenes played with the doctor-play kit: spots on the pet, hold tools, the glide anchors.</summary>
internal static class KitStage
{
    public static readonly Vector2 OnScreen = new(440, -40);
    public static readonly Vector2 OffScreen = new(860, -40);
    public const float ToolSize = 150;

    /// <summary>The anchors the tools glide to and from; every tool waits off screen.</summary>
    public static void Anchors(Transform canvas, CareGameManager manager)
    {
        manager.itemPositionOnScreen = UiFactory.Rect("ItemPositionOnScreen", canvas, Vector2.Zero, OnScreen);
        manager.itemPositionOffScreen = UiFactory.Rect("ItemPositionOffScreen", canvas, Vector2.Zero, OffScreen);
    }

    /// <summary>A spot the kit works: a trigger, its look under "AnimationHolder", a ring shown while its tool is held, sparkles when done.</summary>
    public static SceneObject Spot(string name, Transform parent, Vector2 at, float size, Sprite look)
    {
        var spot = UiFactory.Rect(name, parent, new Vector2(size), at).SceneObject;
        PetTemplates.Trigger(spot, new Vector2(size));
        var holder = UiFactory.Rect("AnimationHolder", spot.Transform, new Vector2(size));
        var image = UiFactory.Image("Look", holder, new Vector2(size), Color.White, look);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        PetTemplates.Indicator(spot.Transform, size + 30);
        Particles.Sparkles("Sparkles", UiFactory.Rect("ParticleHolder", spot.Transform, Vector2.Zero));
        return spot;
    }

    /// <summary>A hold tool waiting off screen: held on each of its spots for <paramref name="seconds"/> it finishes them.</summary>
    public static PWE_HoldItemOverItem Tool(string name, Transform parent, Sprite picture, IReadOnlyList<SceneObject> spots, float seconds, string? sound = null, bool rub = false)
    {
        var tool = CareStage.Tool(name, parent, picture, ToolSize, OffScreen);
        // A small tip, so a tool works the spot it is held on and not its close neighbours.
        tool.GetComponent<BoxCollider2D>()!.Size = new Vector2(ToolSize * 0.35f);
        var drag = tool.AddComponent<PWE_ItemDragScript>();
        drag.DraggingSpeed = 25;
        drag.ScaleWhenGrabbed = true;
        drag.ScaleVector = new Vector3(1.15f, 1.15f, 1);
        var hold = tool.AddComponent<PWE_HoldItemOverItem>();
        hold.AllTargetItems = [.. spots];
        hold.TargetItemsCountMin = hold.TargetItemsCountMax = spots.Count;
        hold.AllIndicatorImagesObjectHolders = spots.Select(s => s.Transform.Find("IndicatorHolder")?.SceneObject).OfType<SceneObject>().ToList();
        hold.ProgressTime = seconds;
        hold.Rub = rub;
        hold.HideTargetGraphics = true;
        hold.PlayFinishedItemUsingParticle = true;
        if (sound is not null)
        {
            hold.SoundNeedsToPlayWhenOnTarget = true;
            hold.SoundName = sound;
        }
        return hold;
    }

    public static Sprite Look(string picture, int size) => ArtSprites.Picture(picture, size);

    public static Sprite Blob(Color colour, int size) => ArtSprites.From(ArtKit.Shape(ArtShape.Circle, size, size, colour));
}
