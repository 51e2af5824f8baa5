/*
 * Moves a dish from its place to the jar and back. OnDragStart picks it up, OnFrame lets it follow
 * the finger and, once OverTheJar holds, starts SnapAndTip, which tips the dish, frees its pieces,
 * hands the fallen ones to the jar, starts MoveBack and finally reports to the scene. A release or
 * a lost focus away from the jar leads straight to MoveBack. The static bAnimationActive, set by
 * SnapAndTip and cleared by MoveBack, keeps the other dish from being picked up meanwhile.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.FactoryTools;

namespace Playroom.Games.IcedDrink;

/// <summary>
/// A dish of fruit or ice pieces: brought over the blender's jar (tested every frame while held, and where it is
/// let go) it snaps, tips, and its pieces fall into the jar as physics bodies; let go elsewhere it glides back.
/// Only one dish moves at a time.
/// </summary>
public sealed class DishScript : Component, IDragStartHandler, IDragHandler, IDragEndHandler
{
    public const float TopLimit = 2.4f;

    public static bool bAnimationActive;

    static DishScript() => StaticState.Register(() => bAnimationActive = false);

    public Collider2D? colliderDish;
    public List<Collider2D> collidersDishContent = new();
    public Transform? BlenderParent;
    public StateAnimator? animDish;
    public Transform? SnapPosition, TestPoint;
    /// <summary>The area over and above the jar where the dish's test point counts as over the jar.</summary>
    public RectTransform? TipArea;
    public Vector3 StartPosition, diffPos;
    /// <summary>
    /// SnapAndTip sets bIskoriscen and nothing in this class clears it, so a dish can be tipped
    /// once; bDrag is true only while the finger leads the dish.
    /// </summary>
    public bool bDrag, bEnableDrag = true, bIskoriscen;
    public Image? Shadow;
    public Transform? DishStartParent, ActiveItemHolder, DishContentParent;
    public bool bFruit, bTestChangeParent, bMovingBack;
    public List<Sprite> fruitsSprites = new(), iceSprites = new();
    public bool appFoucs = true;

    protected override void OnCreated()
    {
        var sprites = bFruit ? fruitsSprites : iceSprites;
        // Flavours count from 1 and moulds from 0: flavour 3 takes sprite 2, mould 3 takes sprite
        // 3. The clamp below turns an index outside the list into its first or last sprite.
        int index = bFruit ? BXA_GameData.selectedFlavor - 1 : BXA_GameData.selectedMold;
        if (sprites.Count == 0) return;
        var sprite = sprites[Math.Clamp(index, 0, sprites.Count - 1)];
        foreach (var piece in collidersDishContent)
            if (piece.GetComponent<Image>() is { } image) image.Sprite = sprite;
    }

    protected override void OnFirstActive() => StartRoutine(SetUp());

    private IEnumerator SetUp()
    {
        // The canvas takes its place in front of the camera before the first frame is drawn.
        yield return null;
        DishStartParent = Transform.Parent;
        StartPosition = Transform.Position;
        animDish ??= Transform.Find("AnimationHolder")?.SceneObject.GetComponent<StateAnimator>();
        yield return Wait.Seconds(0.3f);
        Freeze(collidersOn: false);
        DishContentParent = collidersDishContent.FirstOrDefault()?.Transform.Parent;
    }

    /// <summary>
    /// SetUp calls this with false to rest the pieces in the dish, SnapAndTip with true to hold the
    /// fallen pile still. Velocities are zeroed because a kinematic body would go on drifting with
    /// what it had.
    /// </summary>
    private void Freeze(bool collidersOn)
    {
        foreach (var piece in collidersDishContent)
        {
            if (!piece.IsAlive()) continue;
            piece.Enabled = collidersOn;
            if (piece.GetComponent<Body2D>() is not { } body) continue;
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0f;
            body.BodyType = BodyType2D.Kinematic;
            // Resting in the dish the pieces ride along with it; in the jar they stay bodies.
            body.Simulated = collidersOn;
        }
    }

    public void OnDragStart(PointerEventData data)
    {
        if (!bEnableDrag || bAnimationActive || bIskoriscen)
        {
            bDrag = false;
            return;
        }
        bDrag = true;
        diffPos = FingerFollow.GrabOffset(Transform.Position, data.PressPosition);
        if (Shadow is not null) StartRoutine(FadeShadow());
        // Under the holder, which the builder puts after the jar and the crank, the dish is drawn
        // above them; MoveBack returns it to its first parent.
        if (ActiveItemHolder is not null) Transform.SetParent(ActiveItemHolder, keepWorld: true);
        BXA_Tutorial.Instance?.StopTutorial();
    }

    private IEnumerator FadeShadow()
    {
        // Alpha falls by 10 a second, so the shadow is gone in about 0.1 s; the line after the
        // loop sets exactly 0, since the last step may stop just above it.
        for (float a = 1f; a > 0f; a -= 10f * Clock.Delta)
        {
            Shadow!.Color = Shadow.Color.WithAlpha(a);
            yield return null;
        }
        Shadow!.Color = Shadow.Color.WithAlpha(0f);
    }

    protected override void OnFrame()
    {
        if (!bDrag) return;
        var goal = FingerFollow.Goal(diffPos);
        goal.Y = Math.Min(goal.Y, TopLimit);
        goal.Z = Transform.Position.Z;
        Transform.Position = FingerFollow.Step(Transform.Position, goal, Clock.Delta);
        if (OverTheJar) StartRoutine(SnapAndTip());
    }

    public void OnDrag(PointerEventData data)
    {
        if (bDrag && !bEnableDrag) bDrag = false;
    }

    public void OnDragEnd(PointerEventData data)
    {
        // After SnapAndTip has cleared bDrag neither branch runs, so lifting the finger late can't
        // send a tipping dish home.
        if (bDrag && OverTheJar) StartRoutine(SnapAndTip());
        else if (bDrag && !bAnimationActive) StartRoutine(MoveBack());
        bDrag = false;
    }

    /// <summary>Whether the test point lies in the area over the jar.</summary>
    public bool OverTheJar
    {
        get
        {
            if (TestPoint is null || SnapPosition is null || TipArea is null) return false;
            var corners = TipArea.GetWorldCorners();
            var p = TestPoint.Position;
            // Corner 0 gives the lower limits and corner 2 the upper ones; a point on the edge
            // counts as inside.
            return p.X >= corners[0].X && p.X <= corners[2].X && p.Y >= corners[0].Y && p.Y <= corners[2].Y;
        }
    }

    protected override void OnApplicationFocus(bool focused)
    {
        // The finger may have been lifted while the application was in the background, with no
        // drag end received, so a dish still held goes home when focus returns.
        if (focused && !appFoucs && bDrag && !bIskoriscen)
        {
            bDrag = false;
            StartRoutine(MoveBack());
        }
        appFoucs = focused;
    }

    private IEnumerator SnapAndTip()
    {
        // OnFrame and OnDragEnd can both start this routine for the same arrival; the flag lets
        // the first through and ends any later one here.
        if (bIskoriscen) yield break;
        bDrag = false;
        bIskoriscen = true;
        bAnimationActive = true;
        var from = Transform.Position;
        for (float p = 0f; p < 1f;)
        {
            yield return Wait.PhysicsStep;
            // Progress grows by 2 per second, so the snap lasts half a second: with a physics step
            // of 0.02 s, p gains 0.04 and arrives after about 25 steps. The clamp stops the last
            // step from overshooting.
            p += 2f * Clock.PhysicsStep;
            Transform.Position = Vector3.Lerp(from, SnapPosition!.Position, Math.Clamp(p, 0f, 1f));
        }
        animDish?.Play(bFruit ? "DishFruit" : "DishIce");
        DrinkSounds.Play(bFruit ? "InsertFruit" : "InsertIce");
        if (colliderDish is not null) colliderDish.Enabled = true;
        foreach (var piece in collidersDishContent)
        {
            if (!piece.IsAlive()) continue;
            piece.Enabled = true;
            if (piece.GetComponent<Body2D>() is not { } body) continue;
            body.Simulated = true;
            body.BodyType = BodyType2D.Dynamic;
        }
        bTestChangeParent = true;
        BXA_Tutorial.Instance?.StopTutorial();
        // Four seconds is the length of the tipping clip built in MixSlushBuilder, which has the
        // dish upright again at its end.
        for (float t = 0f; t < 4f; t += Clock.Delta)
        {
            MoveFallenPieces();
            yield return null;
        }
        bTestChangeParent = false;
        StartRoutine(MoveBack());
        // The dish glides home in about half of this second while loose pieces go on settling;
        // freezing them sooner would leave some hanging in the air.
        yield return Wait.Seconds(1f);
        if (colliderDish is not null) colliderDish.Enabled = false;
        Freeze(collidersOn: true);
        // DishUsed on the camera's scene component reads 0 as fruit and 1 as ice.
        Camera.Main?.SceneObject.SendMessage("DishUsed", bFruit ? 0 : 1);
    }

    /// <summary>Pieces that have fallen below the jar's rim now belong to the jar.</summary>
    private void MoveFallenPieces()
    {
        // A piece left under the dish would ride home with it, and BlenderHandle kicks and hides
        // only the children of the jar's holder. The parent test moves each piece once.
        if (BlenderParent is null) return;
        foreach (var piece in collidersDishContent)
            if (piece.IsAlive() && piece.Transform.Parent != BlenderParent && piece.Transform.Position.Y < 0.5f)
                piece.Transform.SetParent(BlenderParent, keepWorld: true);
    }

    public IEnumerator MoveBack()
    {
        if (bMovingBack) yield break;
        bMovingBack = true;
        var from = Transform.Position;
        for (float p = 0f; p < 1f;)
        {
            yield return Wait.PhysicsStep;
            p += 2f * Clock.PhysicsStep;
            Transform.Position = Vector3.Lerp(from, StartPosition, Math.Clamp(p, 0f, 1f));
            // The shadow returns over the last fifth of the way: p = 0.9 gives alpha 0.5, p = 1
            // gives 1.
            if (p > 0.8f && Shadow is not null) Shadow.Color = Shadow.Color.WithAlpha(Math.Min((p - 0.8f) * 5f, 1f));
        }
        Transform.Position = StartPosition;
        Transform.SetParent(DishStartParent, keepWorld: true);
        // Cleared after the dish is home, this lets the next drag begin; cleared earlier, another
        // dish could start while this one still glides.
        bAnimationActive = false;
        bMovingBack = false;
    }
}
