using System.Numerics;
using Playroom.Engine;
using Playroom.Games.NailSalon.Content;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.NailSalon.Decorations;

/// <summary>
/// "Canvas/TattooControll": makes tattoos from the "tattoos" group, keeps them on the hand (the hand
/// picture's opaque part is the mask) and writes them into the salon's state when the scene is left.
/// </summary>
public sealed class NRB_TattooControll : Component
{
    public const float Opaque = 0.5f;

    public Image? targetMask;
    public Transform? targetParent;
    public int tattooLayerMask;
    public SalonTemplate? tattooTemplate;
    public Texture? maskTexture;
    public List<HandTattooData> tattooData = new();
    public Vector2 posToCheck;
    public bool borderHit;

    private Color32[] maskTexels = [];

    protected override void OnFirstActive()
    {
        maskTexture = NRB_PaintUtils.ConvertSpriteToTexture2D(targetMask?.Sprite);
        maskTexels = maskTexture?.GetPixels32() ?? [];
        if (targetMask is not null) CreateCanvasQuad(targetMask.SceneObject);
        InstantiateSavedTattooData();
    }

    public void InstantiateTattoo(int buttonIndex)
    {
        if (tattooTemplate is null || targetParent is null) return;
        var group = NRB_GlobalVariables.currentSelectionGroup;
        var sprite = group is not null && buttonIndex >= 0 && buttonIndex < group.content.Length ? group.content[buttonIndex] : null;
        var copy = SalonReplicas.PlaceMovable(tattooTemplate, targetParent, sprite, Vector3.Zero, Quaternion.Identity, null);
        var tattoo = copy.GetComponent<NRB_Tattoo>()!;
        tattoo.InitializeTattoo();
        tattoo.SelectTattoo();
    }

    public void InstantiateSavedTattooData()
    {
        if (tattooTemplate is null || targetParent is null) return;
        foreach (var record in NRB_GlobalVariables.handTattooData)
        {
            var copy = SalonReplicas.PlaceMovable(tattooTemplate, targetParent, record.tattooSprite, record.tattooPosition, record.tattooRotation, record.tattooSizeDelta);
            copy.GetComponent<NRB_Tattoo>()?.InitializeTattoo();
        }
    }

    /// <summary>Writes the tattoos still on the hand (deleted ones are hidden and skipped) into the salon's state.</summary>
    public void SaveTattooData()
    {
        tattooData = new List<HandTattooData>();
        NRB_Tattoo.currentTattoo?.DeselectTattoo();
        if (targetParent is not null)
            foreach (var child in targetParent.Children)
                if (child.SceneObject.ActiveInHierarchy && child.SceneObject.GetComponent<NRB_Tattoo>() is not null)
                    tattooData.Add(new HandTattooData(child.SceneObject));
        NRB_GlobalVariables.handTattooData = tattooData;
    }

    /// <summary>Whether the point lies on the hand: a hit on the mask's own quad where the hand picture is opaque.</summary>
    public bool IsRaycastInsideMask(Vector2 screen)
    {
        var hit = CanvasQuadCollider.Cast(Colliders(), screen, tattooLayerMask);
        return hit is { } h && targetMask is not null && h.Collider.SceneObject == targetMask.SceneObject && OpaqueAt(h.Uv);
    }

    /// <summary>Puts the tattoo at the nearest point of the hand on the way from the pointer to this controller; stays put when there is none.</summary>
    public void AproxPosition(SceneObject tattoo)
    {
        borderHit = false;
        var colliders = Colliders().ToArray();
        var found = MovableItem.EdgeSearch(Input.PointerPosition, MovableItem.ScreenOf(Transform), p =>
        {
            posToCheck = p;
            return CanvasQuadCollider.Cast(colliders, p, tattooLayerMask) is { } h && OpaqueAt(h.Uv);
        });
        if (found is not { } point) return;
        MovableItem.PlaceAt(tattoo.Transform, point);
        borderHit = true;
    }

    /// <summary>Makes the target hit-testable with texture coordinates over its rectangle.</summary>
    public void CreateCanvasQuad(SceneObject target)
    {
        if (target.GetComponent<CanvasQuadCollider>() is null) target.AddComponent<CanvasQuadCollider>();
    }

    private static IEnumerable<CanvasQuadCollider> Colliders() => World.FindComponents<CanvasQuadCollider>();

    private bool OpaqueAt(Vector2 uv)
    {
        if (maskTexture is null || maskTexels.Length == 0) return false;
        int x = Math.Min((int)(uv.X * maskTexture.Width), maskTexture.Width - 1);
        int y = Math.Min((int)(uv.Y * maskTexture.Height), maskTexture.Height - 1);
        return maskTexels[y * maskTexture.Width + x].A / 255f > Opaque;
    }
}
