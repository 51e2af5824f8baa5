/*
 * Turns a held pointer into rolls, with the game state deciding when the cube may move. State
 * events from DLV_GameManager hide it or bring it to life, and OnFrame then starts a Rotating
 * routine whenever none is running. Two flags tie the parts together: isRotating keeps rolls from
 * overlapping, and stopRotate cuts a roll short while DLV_ObjectResetter swaps walls, until a wall
 * leaves that volume or play starts again. Hitting a wall block goes through OnTriggerEntered,
 * which picks revive or game over and leaves Flashing to end with the explosion.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.RollingCube.DLV_VelkorGames;

namespace Playroom.Games.RollingCube;

/// <summary>
/// The cube the player steers: while the left or right half of the screen is held it rolls one block that
/// way about one of its edges, frame by frame (a pointer on a button steers nothing); it is put on a free place for every wall and dies on
/// touching one, opening the revive offer or ending the game.
/// </summary>
public sealed class DLV_PlayerController : Component, ITriggerReceiver3D
{
    public const string PlayerTag = "Player";
    public const string WallTag = "Finish";
    /// <summary>
    /// Compared with x rounded to tenths: at -2.5 a left roll is refused, at -1.5 it is still
    /// allowed.
    /// </summary>
    public const float SideLimit = 2.5f;
    public const float FlashSeconds = 0.05f;

    public static DLV_PlayerController? Instance;

    public static event Action<PlayerState> PlayerStateChanged = delegate { };

    static DLV_PlayerController() => StaticState.Register(() =>
    {
        Instance = null;
        PlayerStateChanged = delegate { };
    });

    public float rotattingTime = 0.5f;
    public SceneObject? playerExplore;
    public MeshRenderer? meshRender;
    public BoxCollider3D? boxCollider;
    public bool stopRotate;
    public bool isRotating;

    /// <summary>
    /// Starts as Die so that the first change to Prepare or Living differs from it and raises the
    /// event.
    /// </summary>
    private PlayerState playerState = PlayerState.Die;

    public PlayerState PlayerState
    {
        get => playerState;
        set
        {
            if (playerState == value) return;
            // Stored before the event is raised, so a handler that reads the property already sees
            // the new state.
            playerState = value;
            PlayerStateChanged(value);
        }
    }

    protected override void OnCreated() => SceneBoundInstance.Take(ref Instance, this);

    protected override void OnDestroyed() => SingleInstance.Release(ref Instance, this);

    /// <summary>
    /// The event is static and would keep a disabled cube subscribed, so every subscription here
    /// needs the matching removal in OnDisabled.
    /// </summary>
    protected override void OnEnabled() => DLV_GameManager.GameStateChanged += OnGameStateChanged;

    protected override void OnDisabled() => DLV_GameManager.GameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(GameState state)
    {
        if (state == GameState.Prepare) PlayerPrepare();
        else if (state == GameState.Playing) PlayerLiving();
    }

    public void PlayerPrepare()
    {
        PlayerState = PlayerState.Prepare;
        Show(false);
    }

    public void PlayerLiving()
    {
        PlayerState = PlayerState.Living;
        Show(true);
        StartRoutine(WaitAndResetPosition(0));
        stopRotate = false;
    }

    public void PlayerDie() => PlayerState = PlayerState.Die;

    /// <summary>A wall has passed: stop rolling, bring the next wall and stand on its tiles.</summary>
    public void ResetWallHoles()
    {
        // Ends a running roll at its next step. The collider goes off as well, so the cube cannot
        // touch the new wall before WaitAndResetPosition has put it on a free place and switched
        // the collider on again.
        stopRotate = true;
        if (boxCollider is not null) boxCollider.Enabled = false;
        var game = DLV_GameManager.Instance;
        game?.HideCurrentTiles();
        game?.HideAllActiveCoin();
        game?.CreateWallHoleAndCoins();
        StartRoutine(WaitAndResetPosition(Clock.Delta));
    }

    public IEnumerator WaitAndResetPosition(float time)
    {
        Show(false);
        // A time of zero waits for the next frame instead of a timed wait. Either way the new
        // position is asked for only after the pause.
        yield return time > 0 ? Wait.Seconds(time) : null;
        Transform.LocalRotation = Quaternion.Identity;
        if (DLV_GameManager.Instance is { } game) Transform.Position = game.GetFreePos();
        if (boxCollider is not null) boxCollider.Enabled = true;
        Show(true);
    }

    protected override void OnFrame()
    {
        // The pointer only has to be held, not newly pressed, so holding it chains one roll after
        // another as soon as isRotating drops.
        if (DLV_GameManager.Instance?.GameState != GameState.Playing || !Input.PointerHeld || isRotating || stopRotate) return;
        if (EventSystem.IsPointerOverInterface()) return;
        // The lower bound of 1 avoids dividing by a zero screen width. A pointer exactly at 0.5
        // counts as the right half.
        float viewportX = Input.PointerPosition.X / Math.Max(1, Screen.Width);
        // Rounding removes float error left by movement: -2.4999998 becomes -2.5, so the limit
        // test refuses another roll to the left.
        float x = Tenths(Transform.Position.X);
        if (viewportX < 0.5f)
        {
            if (x > -SideLimit) DoRotateLeft();
        }
        else if (x < SideLimit) DoRotateRight();
    }

    public void DoRotateLeft() => StartRoll(-Vector3.UnitX);

    public void DoRotateRight() => StartRoll(Vector3.UnitX);

    private void StartRoll(Vector3 side)
    {
        var plan = RollPlan.Choose(Transform.Position, side, BlockCentreAlong);
        StartRoutine(Rotating(plan.Pivot, plan.Axis, plan.Angle, rotattingTime));
    }

    /// <summary>
    /// Gives RollPlan its view of the surroundings: the centre of the block hit by the ray, or null
    /// when nothing is there.
    /// </summary>
    internal static Vector3? BlockCentreAlong(Vector3 origin, Vector3 direction) =>
        RollingCubeLayers.UnitRay(origin, direction, out var hit) ? hit.Transform.Position : null;

    /// <summary>Turns the cube about the edge one step a frame, then makes its place and angle exact.</summary>
    public IEnumerator Rotating(Vector3 pivotPoint, Vector3 axis, float angle, float rotateTime)
    {
        isRotating = true;
        // Steps are counted in frames: the default 0.5 gives 15, so an angle of 90 degrees would
        // turn 6 degrees a frame.
        int steps = (int)MathF.Ceiling(rotateTime * 30);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle / steps * Maths.Deg2Rad);
        for (int i = 0; i < steps; i++)
        {
            // Checked before each step, so a wall change leaves the cube where it stands and
            // WaitAndResetPosition places it. Without clearing isRotating here, OnFrame would
            // never start another roll.
            if (stopRotate)
            {
                isRotating = false;
                yield break;
            }
            // Rotates the offset from the pivot, which moves the centre along an arc, then applies
            // the same turn to the orientation. Normalizing keeps repeated multiplication from
            // drifting away from unit length.
            Transform.Position = pivotPoint + Vector3.Transform(Transform.Position - pivotPoint, turn);
            Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
            yield return null;
        }
        isRotating = false;
        // The stop may arrive during the last yield. Snapping then could overwrite the handling of
        // the new wall, so it is skipped.
        if (stopRotate) yield break;
        var p = Transform.Position;
        // Removes the error gathered over the steps: 1.4999 becomes 1.5, and 89.98 degrees becomes
        // 90. The next roll is planned from this position.
        Transform.Position = new Vector3(Tenths(p.X), Tenths(p.Y), 0);
        Transform.LocalEulerAngles = new Vector3(0, 0, Maths.Round(Transform.LocalEulerAngles.Z) % 360);
    }

    /// <summary>Touching a wall block during play: the next state first, then slow motion and the flashing block.</summary>
    public void OnTriggerEntered(Collider3D other)
    {
        var game = DLV_GameManager.Instance;
        // The tag sits on the wall, the parent of the block that was touched. Once the game has
        // left Playing, touching further blocks does nothing.
        if (game is null || game.GameState != GameState.Playing || other.Parent?.Tag != WallTag) return;
        PlayerState = PlayerState.Die;
        SetGamestate();
        game.StartRoutine(game.AdjustingTimeScale());
        StartRoutine(Flashing(other.SceneObject));
    }

    public void SetGamestate()
    {
        var game = DLV_GameManager.Instance;
        if (game is null) return;
        // A revive is offered only if none has been used and a video is loaded; with no video
        // checker in the world the comparison is false and the game ends.
        if (!game.IsRevived && World.FindComponent<IRewardedVideoCheck>()?.IsRewardedVideoAdReady() == true) game.Revive();
        else game.GameOver();
    }

    /// <summary>
    /// Waits in real seconds because the game clock is being slowed meanwhile. The loop ends with
    /// the explosion once the scale is back at 1, or without it if the block is deactivated first.
    /// </summary>
    public IEnumerator Flashing(SceneObject block)
    {
        var material = block.GetComponent<MeshRenderer>()?.Material;
        var texture = material?.MainTexture;
        while (true)
        {
            if (!block.ActiveInHierarchy) yield break;
            if (material is not null) material.MainTexture = DLV_GameManager.Instance?.collisionTexture;
            yield return Wait.RealSeconds(FlashSeconds);
            if (material is not null) material.MainTexture = texture;
            yield return Wait.RealSeconds(FlashSeconds);
            // First tested after one full flash, 0.1 real seconds in. The slow motion must have
            // changed the scale by then, or the cube explodes after a single flash.
            if (Clock.Scale == 1f)
            {
                PlayExplode();
                DLV_GameManager.Instance?.HideAllActiveCoin();
                DLV_GameManager.Instance?.HideCurrentTiles();
                yield break;
            }
        }
    }

    public void PlayExplode()
    {
        if (DLV_SoundManager.Instance is { gameOver: { } sound } sounds) sounds.PlaySound(sound, true, 1);
        Show(false);
        if (playerExplore is null) return;
        var blast = World.Copy(playerExplore, null, false, Transform.Position, Quaternion.Identity);
        blast.SetActive(true);
        var effect = blast.GetComponent<ParticleSystem>();
        if (effect is null) return;
        foreach (var part in blast.GetComponentsInChildren<ParticleSystem>()) part.Emit(ConfettiPieces);
        effect.Play();
        // The copy is removed after the lifetime of its root particle system, so each death cleans
        // up its own blast.
        World.Destroy(blast, effect.StartLifetimeMultiplier);
    }

    private const int ConfettiPieces = 24;

    private void Show(bool shown)
    {
        if (meshRender is not null) meshRender.Enabled = shown;
    }

    private static float Tenths(float value) => MathF.Round(value * 10, MidpointRounding.ToEven) / 10;
}
