/*
 * Rebuilds the finished hand from the salon's shared state in NRB_GlobalVariables when the scene
 * first becomes active. OnFirstActive fills the fixed images (skin, nails, rings, bracelet) and
 * has SalonReplicas copy a template for each saved decoration and tattoo. Per-finger arrays share
 * one index, so slot i of the nail, ring and decoration holders belongs to the same finger as
 * entry i of the saved data. Afterwards only the background and the sparkles change, through
 * NextBg, FireSparkles and the photo interface.
 */
using Playroom.Engine;
using Playroom.Games.NailSalon.Decorations;
using Playroom.Template.Services.Screenshots;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.NailSalon.Final;

/// <summary>
/// "FinalSceneManager": shows the finished hand (skin, nails with paint and decorations, rings, bracelet,
/// tattoos) on a background picked at random; the player switches backgrounds, fires sparkles and takes a photo.
/// </summary>
public sealed class NRB_FinalSceneManager : Component, IPhotoSparkles
{
    public Sprite?[] bgSprites = [];
    public Image? bgImageHolder;
    public SceneObject?[] sparkles = [];
    public Sprite?[] handSprites = [];
    public Image? handImageHolder;
    public SalonTemplate? tattooReplicaTemplate;
    public Transform? tattoosHolder;
    public Sprite? defaultNailSprite;
    public RawImage?[] nailImageHolders = new RawImage?[NRB_GlobalVariables.Fingers];
    public ContentDataAsset nailShapeSprites = new();
    public Image?[] nailShapeMaskHolders = new Image?[NRB_GlobalVariables.Fingers];
    public SalonTemplate? decoReplicaTemplate;
    public Transform?[] decosHolders = new Transform?[NRB_GlobalVariables.Fingers];
    public Image? braceletImageHolder;
    public Image?[] ringsImageHoolders = new Image?[NRB_GlobalVariables.Fingers];
    public int currentBg;
    public Texture? defaultNailTex;

    protected override void OnFirstActive()
    {
        currentBg = Rng.Range(0, bgSprites.Length);
        ShowBackground();
        int skin = NRB_GlobalVariables.currentSkin;
        // A skin index outside the array leaves the picture the holder already has.
        if (handImageHolder is not null && skin >= 0 && skin < handSprites.Length) handImageHolder.Sprite = handSprites[skin];
        // Must come before the loop, which falls back to this texture for nails that have no saved
        // paint.
        defaultNailTex = NRB_PaintUtils.ConvertSpriteToTexture2D(defaultNailSprite);
        for (int i = 0; i < nailImageHolders.Length; i++)
            if (nailImageHolders[i] is { } nail) nail.Texture = NRB_GlobalVariables.nailTextures[i] ?? defaultNailTex;
        SetNailShape(NRB_GlobalVariables.currentNailShape);
        InstantiateAllDecos();
        SetSavedRings();
        if (braceletImageHolder is not null)
        {
            braceletImageHolder.Sprite = NRB_GlobalVariables.currentBracelet;
            // With no bracelet saved the image is switched off, so an empty picture is not drawn.
            braceletImageHolder.Enabled = NRB_GlobalVariables.currentBracelet is not null;
        }
        InstantiateAllTattoos();
    }

    /// <summary>
    /// The index is stored before the range check, so one outside the content still reaches the
    /// shared state while the masks keep their sprites.
    /// </summary>
    public void SetNailShape(int index)
    {
        NRB_GlobalVariables.currentNailShape = index;
        if (index < 0 || index >= nailShapeSprites.content.Length) return;
        foreach (var mask in nailShapeMaskHolders)
            if (mask is not null) mask.Sprite = nailShapeSprites.content[index];
    }

    public void InstantiateAllDecos()
    {
        for (int finger = 0; finger < NRB_GlobalVariables.Fingers; finger++)
        {
            // A finger with no saved list is skipped.
            if (NRB_GlobalVariables.nailDecoDataPerFinger[finger] is not { } list) continue;
            for (int j = 0; j < list.Count; j++) InstantiateDeco(finger, j);
        }
    }

    /// <summary>
    /// Expects a finger whose list exists and a decoIndex within it, as the loops in
    /// InstantiateAllDecos ensure; the null-forgiving access relies on that.
    /// </summary>
    public void InstantiateDeco(int fingerIndex, int decoIndex)
    {
        if (decoReplicaTemplate is null || decosHolders[fingerIndex] is not { } holder) return;
        var record = NRB_GlobalVariables.nailDecoDataPerFinger[fingerIndex]![decoIndex];
        SalonReplicas.Place(decoReplicaTemplate, holder, record.decoSprite, record.decoPosition, record.decoRotation, record.decoSizeDelta);
    }

    public void SetSavedRings()
    {
        for (int i = 0; i < ringsImageHoolders.Length; i++)
        {
            if (ringsImageHoolders[i] is not { } ring) continue;
            ring.Sprite = NRB_GlobalVariables.savedRings[i];
            // Tied to the sprite just assigned, so a finger without a ring shows nothing.
            ring.Enabled = ring.Sprite is not null;
        }
    }

    public void InstantiateAllTattoos()
    {
        if (tattooReplicaTemplate is null || tattoosHolder is null) return;
        foreach (var record in NRB_GlobalVariables.handTattooData)
            SalonReplicas.Place(tattooReplicaTemplate, tattoosHolder, record.tattooSprite, record.tattooPosition, record.tattooRotation, record.tattooSizeDelta);
    }

    public void NextBg()
    {
        // Wraps round: with 3 backgrounds, index 2 gives (2 + 1) % 3 = 0. The empty case is
        // handled apart because a remainder by zero throws.
        currentBg = bgSprites.Length == 0 ? 0 : (currentBg + 1) % bgSprites.Length;
        ShowBackground();
    }

    public void FireSparkles()
    {
        // Switching everything off first leaves at most one effect on, and lets the same one be
        // switched on afresh when it is drawn twice running.
        StopAllSparkles();
        if (sparkles.Length > 0 && sparkles[Rng.Range(0, sparkles.Length)] is { } chosen && chosen.IsAlive()) chosen.SetActive(true);
    }

    public void StopAllSparkles()
    {
        foreach (var sparkle in sparkles)
            if (sparkle.IsAlive()) sparkle.SetActive(false);
    }

    void IPhotoSparkles.StopSparkles() => StopAllSparkles();

    private void ShowBackground()
    {
        // The range check also covers an empty array, where currentBg has nothing to point at.
        if (bgImageHolder is not null && currentBg >= 0 && currentBg < bgSprites.Length) bgImageHolder.Sprite = bgSprites[currentBg];
    }
}
