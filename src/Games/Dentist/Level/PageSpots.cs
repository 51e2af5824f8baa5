using Playroom.Engine;
using Playroom.Kits.DoctorTools;

namespace Playroom.Games.Dentist;

/// <summary>
/// Shows the pictures on the patient that a tool aims at only while that tool's page is on screen, so the
/// face shows just what can be treated now. The sticker places show with the sticker tool's page (never for
/// a patient without one), and for good once a sticker is on them. Fading, hiding and filling of the pictures stay the tools' own.
/// </summary>
public sealed class PageSpots : Component
{
    public ZKE_LevelManager? manager;

    /// <summary>The holder of the spots (the patient's "InjuriesHolder").</summary>
    public SceneObject? spots;

    private readonly Dictionary<SceneObject, Sprite?> stickerPlaces = new();

    protected override void OnFrame()
    {
        if (manager is null || spots is null) return;
        bool stickerTool = false;
        foreach (var tool in manager.allItems)
        {
            if (!tool.IsAlive()) continue;
            bool shown = OnPage(tool);
            foreach (var spot in Spots(tool))
                if (spot.IsAlive() && spot.Transform.Parent == spots.Transform && spot.Transform.Find("AnimationHolder") is { } look)
                    Show(look.SceneObject, shown);
            stickerTool |= shown && tool.GetComponent<ZKE_StickerTool>() is { isStickerTool: true };
        }
        StickerPlaces(stickerTool);
    }

    private static IEnumerable<SceneObject> Spots(SceneObject tool) => tool.GetComponent<ZKE_HoldItemOverItem>() is { } hold
        ? hold.AllTargetItems.Concat(hold.TargetItems)
        : tool.GetComponent<ZKE_TapingItem>() is { } taping ? taping.AllTargetItems.Concat(taping.TargetItems) : [];

    // A tool's page is where the page layout put it: its resting place, a page's width apart from the next.
    private bool OnPage(SceneObject tool)
    {
        float x = tool.GetComponent<ZKE_ItemDragScript>()?.StartPosition.X ?? tool.Transform.LocalPosition.X;
        return (int)MathF.Round(x / manager!.distanceBetweenPhases) == manager.currentPhase;
    }

    private void StickerPlaces(bool toolShown)
    {
        foreach (var place in spots!.Transform.Children.Select(c => c.SceneObject).Where(c => c.Tag == ZKE_StickerTool.StickerTag))
        {
            var image = place.GetComponent<Image>();
            if (image is null) continue;
            if (!stickerPlaces.TryGetValue(place, out var empty)) stickerPlaces[place] = empty = image.Sprite;
            Show(place, toolShown || image.Sprite != empty);
        }
    }

    private static void Show(SceneObject obj, bool shown)
    {
        var group = obj.GetComponent<CanvasGroup>() ?? obj.AddComponent<CanvasGroup>();
        group.Alpha = shown ? 1f : 0f;
    }
}
