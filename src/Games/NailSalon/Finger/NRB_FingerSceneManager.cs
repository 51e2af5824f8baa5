using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.NailSalon.Decorations;
using Playroom.Kits.Painting;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.NailSalon.Finger;

/// <summary>
/// "FingerSceneManager": opens one finger's nail from the salon's state (its paint and decorations), keeps
/// the polish locks, makes decorations with their undo steps, and writes the nail back when the scene is left.
/// </summary>
public sealed class NRB_FingerSceneManager : Component, IDecorationScene
{
    public const float PaintDelay = 0.05f;

    public Transform? nailPolishContentHolder;
    public NRB_PaintSetUp? paintSetUpManager;
    public NRB_PaintUndoManager? paintUndoManager;
    public Image? nailShapeMask;
    public Transform? decosHolder;
    public Transform? tempParent;
    public ContentDataAsset nailShapeSprites = new();
    public Sprite?[] fingerSprites = [];
    public Image? fingerImageHolder;
    public SalonTemplate? decoTemplate;
    public UStep? stickerUndoStep;
    public List<NailDecorationData> nailDecoData = new();

    protected override void OnFirstActive()
    {
        if (paintUndoManager is not null) paintUndoManager.decorationScene = this;
        InstantiateSavedDecos();
        int skin = NRB_GlobalVariables.currentSkin;
        if (fingerImageHolder is not null && skin >= 0 && skin < fingerSprites.Length) fingerImageHolder.Sprite = fingerSprites[skin];
        if (nailShapeMask is not null) nailShapeMask.Sprite = NailShape();
        paintUndoManager?.ClearSteps();
        StartRoutine(InitializeLater());
        LockNailPolish();
    }

    private IEnumerator InitializeLater()
    {
        yield return Wait.Seconds(PaintDelay);
        InitializePaint();
    }

    public void InitializePaint() => paintSetUpManager?.InitializePaint(NailShape());

    private Sprite? NailShape()
    {
        int shape = NRB_GlobalVariables.currentNailShape;
        return shape >= 0 && shape < nailShapeSprites.content.Length ? nailShapeSprites.content[shape] : null;
    }

    /// <summary>Shows each colour button's lock marker (its child 2) when the colour is locked; the trailing child is not a colour.</summary>
    public void LockNailPolish()
    {
        if (nailPolishContentHolder is null) return;
        var locks = NRB_GlobalVariables.nailpolish;
        for (int i = 0; i < nailPolishContentHolder.Children.Count - 1 && i < locks.Length; i++)
        {
            var button = nailPolishContentHolder.Children[i];
            if (button.Children.Count > 2) button.Children[2].SceneObject.SetActive(locks[i] == 1);
        }
    }

    public void InstantiateSavedDecos()
    {
        if (decoTemplate is null || decosHolder is null) return;
        if (NRB_GlobalVariables.nailDecoDataPerFinger[NRB_GlobalVariables.currentFingerIndex] is not { } list) return;
        foreach (var record in list)
            SalonReplicas.PlaceMovable(decoTemplate, decosHolder, record.decoSprite, record.decoPosition, record.decoRotation, record.decoSizeDelta);
    }

    /// <summary>A new decoration of the open group in the nail's middle, selected at once; its creation can be undone.</summary>
    public void InstantiateDeco(int buttonIndex)
    {
        if (decoTemplate is null || decosHolder is null) return;
        var group = NRB_GlobalVariables.currentSelectionGroup;
        var sprite = group is not null && buttonIndex >= 0 && buttonIndex < group.content.Length ? group.content[buttonIndex] : null;
        var copy = SalonReplicas.PlaceMovable(decoTemplate, decosHolder, sprite, Vector3.Zero, Quaternion.Identity, null);
        copy.GetComponent<NRB_Deco>()?.InitializeDeco();
        paintUndoManager?.AddStep(new UStep { type = UStep.DecorationCreated, sticker = copy });
    }

    /// <summary>Records the selected decoration's place, size and turn before it changes.</summary>
    public void AddTransformUndoStep()
    {
        if (NRB_Deco.currentDeco is not { } deco || paintUndoManager is null) return;
        var t = deco.Transform;
        paintUndoManager.AddStep(new UStep
        {
            type = UStep.DecorationChanged,
            sticker = deco.SceneObject,
            stickerLocalPos = new Vector2(t.LocalPosition.X, t.LocalPosition.Y),
            stickerSizeDelta = t is RectTransform rect ? rect.SizeDelta : Vector2.Zero,
            stickerRotation = t.LocalRotation,
        });
    }

    public void AddDeleteStep()
    {
        if (NRB_Deco.currentDeco is { } deco) paintUndoManager?.AddStep(new UStep { type = UStep.DecorationDeleted, sticker = deco.SceneObject });
    }

    /// <summary>Selects the decoration (switching it on), or with none deletes the selected one.</summary>
    public static void SelectDeco(SceneObject? deco)
    {
        if (deco is null)
        {
            NRB_Deco.currentDeco?.DelelteDeco();
            return;
        }
        deco.SetActive(true);
        NRB_Deco.currentDeco?.DeselectDeco();
        deco.GetComponent<NRB_Deco>()?.SelectDeco();
    }

    void IDecorationScene.SelectDeco(SceneObject? decoration) => SelectDeco(decoration);

    public void SetDecorationSize(SceneObject decoration, Vector2 size)
    {
        if (decoration.Transform is RectTransform rect) rect.SizeDelta = size;
    }

    /// <summary>A press on the bare nail lets go of the selected decoration, so painting goes on.</summary>
    public void DeselectCurrent() => NRB_Deco.currentDeco?.DeselectDeco();

    /// <summary>Removes every decoration and the paint, and forgets the undo history.</summary>
    public void ResetButton()
    {
        NRB_Deco.currentDeco?.DeselectDeco();
        if (decosHolder is not null)
            foreach (var child in decosHolder.Children.ToArray()) World.DestroyNow(child.SceneObject);
        paintUndoManager?.ClearSteps();
        paintSetUpManager?.ResetTexture();
    }

    /// <summary>Writes the nail's paint and its decorations (deleted ones are hidden and skipped) into the salon's state.</summary>
    public void SaveNailData()
    {
        int finger = NRB_GlobalVariables.currentFingerIndex;
        NRB_GlobalVariables.nailTextures[finger] = paintUndoManager?.GetComponent<NRB_Tintora>()?.tex;
        nailDecoData = new List<NailDecorationData>();
        NRB_Deco.currentDeco?.DeselectDeco();
        if (decosHolder is not null)
            foreach (var child in decosHolder.Children)
                if (child.SceneObject.ActiveInHierarchy && child.SceneObject.GetComponent<NRB_Deco>() is not null)
                    nailDecoData.Add(new NailDecorationData(child.SceneObject));
        NRB_GlobalVariables.nailDecoDataPerFinger[finger] = nailDecoData;
        Log.Info("stickers count " + nailDecoData.Count);
    }
}
