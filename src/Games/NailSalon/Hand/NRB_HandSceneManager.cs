/*
 * Restores the hand from the state kept in NRB_GlobalVariables and then runs it while the scene is
 * open. OnFirstActive does the restoring once, in an order where later steps use earlier ones, and
 * ends by starting the hint countdown and applying the shape locks. From then on OnFrame watches
 * for touches through KeepHint, while the ring, bracelet and copy methods react to taps. Those
 * methods write each change to the global state as well as to the picture, so the next opening
 * shows the same hand.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Games.NailSalon.Decorations;
using Playroom.Template.Services.Rewards;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Shell.Hooks;

namespace Playroom.Games.NailSalon.Hand;

/// <summary>
/// "HandSceneManager": rebuilds the whole hand from the salon's state each time the scene opens (skin,
/// nail shape, painted nails, their decorations, rings, bracelet), keeps the nail-shape locks, runs the
/// ring, bracelet and copy modes, and shows the tap hint after five seconds without a touch.
/// </summary>
public sealed partial class NRB_HandSceneManager : Component, INailHandScene, INailShapeLocks
{
    public const float HintSeconds = 5f;
    public const string TapHere = "TapHere";

    public Transform? nailShapesContentHolder;
    public Sprite?[] handSprites = [];
    public Image? handImageHolder;
    public StateAnimator? tapHereAnimator;
    public Sprite? defaultNailSprite;
    public RawImage?[] nailImageHolders = new RawImage?[NRB_GlobalVariables.Fingers];
    public ContentDataAsset nailShapeSprites = new();
    public Image?[] nailShapeMaskHolders = new Image?[NRB_GlobalVariables.Fingers];
    public SalonTemplate? decoReplicaTemplate;
    public Transform?[] decosHolders = new Transform?[NRB_GlobalVariables.Fingers];
    public Texture? defaultNailTex;
    /// <summary>
    /// Seconds left before the hint: Timer takes off 0.5 per tick, so 5 lasts ten ticks, and
    /// KeepHint sets it back to HintSeconds on a touch.
    /// </summary>
    public float timer = HintSeconds;

    /// <summary>
    /// Kept so that ToggleCopyNailsMode can stop the countdown.
    /// </summary>
    private Routine? timerRoutine;

    public Image? braceletImageHolder { get; set; }
    public Transform? selectionButtonsHolder { get; set; }
    public Sprite? xSprite { get; set; }
    int INailHandScene.indexOfXSprite => indexOfXSprite;

    public IList<int> NailShapeLockedItems => nailShapeSprites.lockedItems;

    protected override void OnFirstActive()
    {
        // Has to come before SetNailTextures, which shows this texture on every nail without paint
        // of its own.
        defaultNailTex = NRB_PaintUtils.ConvertSpriteToTexture2D(defaultNailSprite);
        int skin = NRB_GlobalVariables.currentSkin;
        // A skin number outside handSprites leaves the picture already on the holder.
        if (handImageHolder is not null && skin >= 0 && skin < handSprites.Length) handImageHolder.Sprite = handSprites[skin];
        SetNailShape();
        SetNailTextures();
        InstantiateAllDecos();
        SetSavedRings();
        if (braceletImageHolder is not null)
        {
            braceletImageHolder.Sprite = NRB_GlobalVariables.currentBracelet;
            // The active flag carries meaning: SetBracelet reads it to decide whether a second tap
            // takes the bracelet off.
            braceletImageHolder.SceneObject.SetActive(NRB_GlobalVariables.currentBracelet is not null);
        }
        timerRoutine = StartRoutine(Timer());
        LockNailShapes();
        copyNailsLayer?.SceneObject.SetActive(false);
    }

    protected override void OnFrame() => KeepHint();

    /// <summary>
    /// All fingers share one shape; an index outside the content leaves the masks as they are.
    /// </summary>
    public void SetNailShape()
    {
        var content = nailShapeSprites.content;
        int shape = NRB_GlobalVariables.currentNailShape;
        foreach (var mask in nailShapeMaskHolders)
            if (mask is not null && shape >= 0 && shape < content.Length) mask.Sprite = content[shape];
    }

    public void SetNailTextures()
    {
        for (int i = 0; i < nailImageHolders.Length; i++)
            if (nailImageHolders[i] is { } nail) nail.Texture = NRB_GlobalVariables.nailTextures[i] ?? defaultNailTex;
    }

    public void InstantiateAllDecos()
    {
        for (int finger = 0; finger < NRB_GlobalVariables.Fingers; finger++)
        {
            var list = NRB_GlobalVariables.nailDecoDataPerFinger[finger];
            if (list is null) continue;
            for (int j = 0; j < list.Count; j++) InstantiateDeco(finger, j);
        }
    }

    /// <summary>
    /// Rebuilds one decoration from its stored record. Does nothing if the template, the finger's
    /// holder or its list is missing, or if decoIndex is past the end of the list.
    /// </summary>
    public void InstantiateDeco(int fingerIndex, int decoIndex)
    {
        if (decoReplicaTemplate is null || decosHolders[fingerIndex] is not { } holder) return;
        if (NRB_GlobalVariables.nailDecoDataPerFinger[fingerIndex] is not { } list || decoIndex >= list.Count) return;
        var record = list[decoIndex];
        SalonReplicas.Place(decoReplicaTemplate, holder, record.decoSprite, record.decoPosition, record.decoRotation, record.decoSizeDelta);
    }

    /// <summary>Applies the stored nail-shape locks and shows each shape button's lock marker (the trailing child is not a shape).</summary>
    public void LockNailShapes()
    {
        // A null result means there is nothing to apply, and the locks already in the asset stay
        // in force.
        if (LockDigits.Read(nailShapeSprites.Key, nailShapeSprites.lockedItems) is { } stored) nailShapeSprites.lockedItems = stored;
        if (nailShapesContentHolder is null) return;
        var locks = nailShapeSprites.lockedItems;
        // Stops at the shorter of the two: with 9 children and 6 locks, buttons 0 to 5 are set;
        // with 9 children and 10 locks, 0 to 7.
        for (int i = 0; i < nailShapesContentHolder.Children.Count - 1 && i < locks.Length; i++)
        {
            var button = nailShapesContentHolder.Children[i];
            if (button.Children.Count > 0) button.Children[0].SceneObject.SetActive(locks[i] == 1);
        }
    }

    /// <summary>
    /// Writes under the same key that LockNailShapes reads, so the two must change together.
    /// </summary>
    public void SaveLockedNailShapes() => LockDigits.Write(nailShapeSprites.Key, nailShapeSprites.lockedItems);

    /// <summary>Removes every decoration and painted nail, then shows the bare nails in the current shape; rings, bracelet and tattoos stay.</summary>
    public void ResetNailShapesAndTextures()
    {
        for (int finger = 0; finger < decosHolders.Length; finger++)
        {
            // Loops over a snapshot, because destroying children changes the collection being
            // walked.
            if (decosHolders[finger] is { } holder)
                foreach (var child in holder.Children.ToArray()) World.DestroyNow(child.SceneObject);
            NRB_GlobalVariables.nailDecoDataPerFinger[finger]?.Clear();
        }
        for (int i = 0; i < NRB_GlobalVariables.nailTextures.Length; i++) NRB_GlobalVariables.nailTextures[i] = null;
        // The stored shape number is not touched here, so the masks get the current shape again.
        SetNailShape();
        // Must follow the clearing of nailTextures above, as it is the null entries that bring
        // back the bare nail.
        SetNailTextures();
    }
}
