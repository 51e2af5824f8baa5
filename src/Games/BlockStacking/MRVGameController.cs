/*
 * Runs a stage around three transforms: defaulttower is the fixed base, previoustowerObject the
 * resting top block and towerObject the sliding one. OnFirstActive sets them up; OnPlayFrame
 * slides the block and hands a press to CheckSlice, which picks Perfect, Cut or Miss from the
 * offset between the two upper blocks. Perfect and Cut end in Place, which copies the next block
 * from the dropped one, so a trimmed size carries on up the tower. Miss clears towerObject, which
 * stops both sliding and dropping. The pop-up methods stop and restart time through Clock.Scale.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.Arcade;

namespace Playroom.Games.BlockStacking;

/// <summary>
/// The block-stacking stage: a block slides across the tower along x and z in turn; a drop keeps the
/// part over the block below and cuts the overhang off, a near-exact drop is perfect (faster slides,
/// and from a streak on a wider block), and a drop that misses ends the game.
/// </summary>
public sealed class MRVGameController : ArcadeController
{
    /// <summary>
    /// Must equal the pause button's object name, because DropIsForTheInterface compares it with
    /// the selected object's name.
    /// </summary>
    public const string PauseButtonName = "ButtonPause";
    public const float ExplosionForce = 10f;
    public const float ExplosionRadius = 10f;
    public const float LoadWait = 1f;

    public MRVGameController() : base(ArcadeRows.BlockStacking) { }

    public SceneObject? ExitPopUp;
    public Transform? cameraObject;
    public Transform? towerObject;
    public string dropButton = "Fire1";
    public float moveSpeed = 1f;
    public float moveSpeedIncrease = 0.1f;
    public float moveRange = 1f;
    /// <summary>
    /// Serves as two limits in CheckSlice: the largest offset that still counts as perfect, and the
    /// smallest overlap that still holds.
    /// </summary>
    public float minimumSliceSize = 0.1f;
    public int streakToExpand = 7;
    public float expandSize = 0.1f;
    public ObjectTemplate? perfectEffect;
    public Text? scoreText;
    public Transform? highScoreObject;
    public ObjectTemplate? readyGoEffect;
    public float startDelay = 1f;
    public AudioClip? soundSlice;
    public AudioClip? soundPerfect;
    public AudioClip? soundExpand;
    public AudioClip? soundMiss;

    public Transform? defaulttower;
    public Transform? previoustowerObject;
    /// <summary>
    /// 1 slides along x, -1 along z.
    /// </summary>
    public int moveDirection = 1;
    public float currentMoveSpeed;
    /// <summary>
    /// Seconds the current block has been sliding; Place sets it back to zero for each new block.
    /// </summary>
    public float movePhase;
    /// <summary>
    /// Perfect drops in a row; a cut sets it back to zero.
    /// </summary>
    public int streak;

    /// <summary>What becomes of a piece that leaves the tower (set by the scene).</summary>
    public Action<SceneObject, bool>? onPieceFalls;

    /// <summary>The score as the game counts it, in whole blocks.</summary>
    public int Score => (int)score;

    protected override void OnFirstActive()
    {
        currentMoveSpeed = moveSpeed;
        if (towerObject is not null)
        {
            // The block the scene supplies becomes the base, and the first sliding block is a copy
            // of it.
            defaulttower = towerObject;
            previoustowerObject = towerObject;
            towerObject = NewBlockAbove(towerObject);
        }
        UpdateScore();
        base.OnFirstActive();
        // Needs towerObject to be the first sliding block already, since the marker's height is
        // measured from there.
        PlaceMarker();
        if (readyGoEffect is not null) World.Copy(readyGoEffect);
    }

    /// <summary>
    /// Uses up startDelay itself as the countdown. The frame that takes it to zero or below still
    /// counts as waiting; the next one returns false.
    /// </summary>
    protected override bool InStartDelay()
    {
        if (startDelay <= 0f) return false;
        startDelay -= Clock.Delta;
        return true;
    }

    protected override void OnPlayFrame()
    {
        if (towerObject is null || !towerObject.SceneObject.IsAlive()) return;
        if (cameraObject is not null)
            cameraObject.Position = Maths.Slerp(cameraObject.Position, new Vector3(0, towerObject.Position.Y, 0), Clock.Delta);
        movePhase += Clock.Delta;
        // The cosine starts each block at +moveRange, and at speed 1 it reaches -moveRange after
        // about 3.14 seconds. A speed change in mid-slide would make the block jump, so the speed
        // changes only on drops, where Place also restarts the phase.
        float along = MathF.Cos(movePhase * currentMoveSpeed) * moveRange;
        var position = towerObject.Position;
        towerObject.Position = moveDirection == 1 ? position with { X = along } : position with { Z = along };
        if (!isPaused && Input.ButtonPressed(dropButton) && !DropIsForTheInterface()) CheckSlice();
    }

    // The pause button's own press never drops; nor does a press on another button or under the exit pop-up.
    private bool DropIsForTheInterface() =>
        EventSystem.SelectedObject?.Name == PauseButtonName
        || EventSystem.IsPointerOverInterface()
        || ExitPopUp is { ActiveInHierarchy: true };

    /// <summary>
    /// Compares centres and widths on the sliding axis only; the block already lines up with the
    /// one below on the other axis.
    /// </summary>
    public void CheckSlice()
    {
        if (towerObject is not { } t || previoustowerObject is not { } p) return;
        bool alongX = moveDirection == 1;
        float cp = Along(p.Position, alongX), ct = Along(t.Position, alongX);
        float wp = Along(p.LocalScale, alongX), wt = Along(t.LocalScale, alongX);
        float d = ct - cp;
        // With a limit of 0.1 over a block 1 wide, an offset of 0.05 is perfect, 0.3 leaves an
        // overlap of 0.7 and is cut, and 0.95 leaves 0.05 and misses. Perfect is tested first, so
        // on a block only 0.15 wide an offset of 0.08 is still perfect although just 0.07
        // overlaps.
        if (MathF.Abs(d) < minimumSliceSize) Perfect(t, p);
        else if (wp - MathF.Abs(d) < minimumSliceSize) Miss(t);
        else Cut(t, p, alongX, cp, ct, wp, wt, wp - MathF.Abs(d));
        // The next block already exists here, but its axis is first read in the next OnPlayFrame,
        // so turning it this late is enough.
        moveDirection = moveDirection == 1 ? -1 : 1;
    }

    /// <summary>
    /// Splits the dropped block at the lower block's edge. With cp 0, ct 0.3 and both widths 1, the
    /// overlap is 0.7: the kept part is centred at 0.15 and spans -0.2 to 0.5, and the piece is 0.3
    /// wide, centred at 0.65, and spans 0.5 to 0.8.
    /// </summary>
    private void Cut(Transform t, Transform p, bool alongX, float cp, float ct, float wp, float wt, float overlap)
    {
        // Copied before the block is trimmed, so the piece keeps its full size on the other axis
        // and its height.
        var piece = World.Copy(t.SceneObject, null, keepWorld: true).Transform;
        float pieceWidth = wt - overlap;
        piece.LocalScale = With(piece.LocalScale, alongX, pieceWidth);
        t.LocalScale = With(t.LocalScale, alongX, overlap);
        float side = ct > cp ? 1f : -1f;
        piece.Position = With(piece.Position, alongX, cp + side * (wp + pieceWidth) * 0.5f);
        t.Position = With(t.Position, alongX, cp + side * (wp - overlap) * 0.5f);
        var body = Fall(piece.SceneObject);
        // The blast is centred on the top face of the kept part, so it must follow the move above.
        body?.AddExplosionForce(ExplosionForce, t.Position + Vector3.UnitY * (t.LocalScale.Y * 0.5f), ExplosionRadius);
        onPieceFalls?.Invoke(piece.SceneObject, false);

        Place(t);
        streak = 0;
        currentMoveSpeed = moveSpeed;
        PlayEffect(soundSlice, Rng.Range(0.7f, 1f));
    }

    /// <summary>
    /// Snaps the block exactly over the one below, so small errors never add up. The speed grows
    /// with the streak: with the defaults, three in a row give 1 + 0.1 * 3 = 1.3.
    /// </summary>
    private void Perfect(Transform t, Transform p)
    {
        t.Position = new Vector3(p.Position.X, p.Position.Y + BlockHeight(p), p.Position.Z);
        streak++;
        currentMoveSpeed = moveSpeed + moveSpeedIncrease * streak;
        PlayEffect(soundPerfect, moveSpeed + moveSpeedIncrease * streak);
        bool expands = streak >= streakToExpand;
        if (expands && defaulttower is not null)
        {
            // Neither side grows past 1: a width of 0.95 gets the target 1, not 1.05. The height
            // is taken from the base block.
            var target = new Vector3(Math.Clamp(t.LocalScale.X + expandSize, 0f, 1f), defaulttower.LocalScale.Y, Math.Clamp(t.LocalScale.Z + expandSize, 0f, 1f));
            StartRoutine(Expandtower(t, target));
        }
        previoustowerObject = t;
        if (perfectEffect is not null)
        {
            var effect = World.Copy(perfectEffect, null, t.Position, t.Rotation);
            effect.Transform.LocalScale = t.LocalScale;
            if (expands) effect.Transform.Find("Perfect")?.SceneObject.GetComponent<ParticleSystem>()?.Play();
        }
        Place(t);
    }

    /// <summary>
    /// Drops the whole block without calling Place, so no point is added and no next block appears.
    /// </summary>
    private void Miss(Transform t)
    {
        Fall(t.SceneObject);
        onPieceFalls?.Invoke(t.SceneObject, true);
        towerObject = null;
        StartGameOver();
        PlayEffect(soundMiss, 1f);
    }

    /// <summary>The dropped block becomes the top of the tower and the next block starts sliding above it.</summary>
    private void Place(Transform t)
    {
        previoustowerObject = t;
        towerObject = NewBlockAbove(t);
        movePhase = 0f;
        ChangeScore(1);
    }

    /// <summary>One widening step: the block grows towards the target and moves back towards the centre.</summary>
    public IEnumerator Expandtower(Transform targetObject, Vector3 targetSize)
    {
        // Counts from the first widening, so a streak of exactly streakToExpand adds nothing to
        // moveSpeed.
        PlayEffect(soundExpand, moveSpeed + moveSpeedIncrease * (streak - streakToExpand));
        targetObject.LocalScale = Maths.MoveTowards(targetObject.LocalScale, targetSize, expandSize);
        if (defaulttower is not null)
        {
            var centre = new Vector3(defaulttower.Position.X, targetObject.Position.Y, defaulttower.Position.Z);
            // Moves at most half of expandSize per step, towards the base's centre on x and z
            // only.
            targetObject.Position = Maths.MoveTowards(targetObject.Position, centre, expandSize * 0.5f);
        }
        yield return Wait.PhysicsStep;
    }

    public void ChangeScore(int changeValue)
    {
        score += changeValue;
        // Exact comparison of floats works here because Place adds whole points.
        if (highScoreObject is not null && highScore == score) highScoreObject.SceneObject.GetComponent<ClipPlayer>()?.Play();
        UpdateScore();
    }

    public void UpdateScore()
    {
        if (scoreText is not null) scoreText.Content = Plain(score);
    }

    /// <summary>Starts the game-over routine; the wait is always the game's own.</summary>
    public void GameOver(float delay) => StartGameOver();

    public void ExitPopUpOpen()
    {
        ExitPopUp?.SetActive(true);
        Clock.Scale = 0f;
    }

    public void ExitPopUpClosed()
    {
        ExitPopUp?.SetActive(false);
        Clock.Scale = 1f;
    }

    /// <summary>
    /// Takes a build index. ExitPopUpOpen left Clock.Scale at 0, so it must be set back to 1 on
    /// this way out too.
    /// </summary>
    public void Load_Level(int Level_index)
    {
        ExitPopUp?.SetActive(false);
        StartRoutine(Load_Progress(Level_index));
        Clock.Scale = 1f;
    }

    /// <summary>
    /// Waits LoadWait seconds, then for the load itself; if the load call returns null, the routine
    /// just ends.
    /// </summary>
    public IEnumerator Load_Progress(int level_index)
    {
        yield return Wait.Seconds(LoadWait);
        if (Scenes.LoadInBackground(level_index) is { } load) yield return load;
    }

    private void PlaceMarker()
    {
        if (highScoreObject is null) return;
        float top = towerObject?.Position.Y ?? 0f;
        float height = defaulttower is not null ? BlockHeight(defaulttower) : 0f;
        // Puts the marker level with the sliding block at the moment the score equals the record.
        // With blocks 0.25 high, the first slider at 0.25 and a record of 10, that is 0.25 + 2.5 =
        // 2.75.
        highScoreObject.Position = Vector3.UnitY * (top + height * highScore);
        if (highScoreObject.Find("HighScorePlane/Text")?.SceneObject is { } label)
        {
            if (label.GetComponent<TextMesh3D>() is { } mesh) mesh.Text = Plain(highScore);
            if (label.GetComponent<Text>() is { } text) text.Content = Plain(highScore);
        }
        // Without a record there is nothing to mark, so the marker is hidden.
        highScoreObject.SceneObject.SetActive(highScore != 0f);
    }

    /// <summary>
    /// Stacks by drawn height; a block without a mesh renderer has height 0, and its copy would sit
    /// inside it.
    /// </summary>
    private static Transform NewBlockAbove(Transform block)
    {
        var copy = World.Copy(block.SceneObject, null, false, block.Position + Vector3.UnitY * BlockHeight(block), block.Rotation);
        copy.GetComponent<ClipPlayer>()?.Play();
        return copy.Transform;
    }

    /// <summary>
    /// Hands the block over to physics: solid instead of a trigger, and no longer kinematic.
    /// Returns null when it has no body, so callers must allow for that.
    /// </summary>
    private static Body3D? Fall(SceneObject block)
    {
        if (block.GetComponent<Collider3D>() is { } collider) collider.IsTrigger = false;
        if (block.GetComponent<Body3D>() is not { } body) return null;
        body.IsKinematic = false;
        return body;
    }

    /// <summary>The height of a block's drawn bounds (its renderer may sit on a child).</summary>
    public static float BlockHeight(Transform block) => block.SceneObject.GetComponentInChildren<MeshRenderer>()?.Bounds.Size.Y ?? 0f;

    private static float Along(Vector3 v, bool alongX) => alongX ? v.X : v.Z;

    /// <summary>
    /// Changes one axis of a copy, so the caller has to assign the result back.
    /// </summary>
    private static Vector3 With(Vector3 v, bool alongX, float value) => alongX ? v with { X = value } : v with { Z = value };
}
