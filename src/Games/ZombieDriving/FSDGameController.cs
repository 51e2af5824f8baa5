/*
 * Runs one drive along the street, from the start delay until health or fuel is gone. OnCreated
 * brings in the vehicle remembered from the menu, and OnFirstActive takes its starting health and
 * fuel as the maxima. Play frames then move and turn the vehicle, test the rails, burn fuel, read
 * the turn button and place objects ahead, while Follow keeps camera and ground with it.
 * turnDirection joins these steps: taps and rails change it, and the frame step turns the vehicle
 * towards it.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.Arcade;

namespace Playroom.Games.ZombieDriving;

/// <summary>
/// The zig-zag drive: the vehicle always runs at an angle and a tap flips it; rails cost health and
/// throw it back, fuel burns with the distance, obstacles and pickups are placed ahead, and every few
/// hundred points the vehicle gets a little faster. The game ends when health or fuel runs out.
/// </summary>
public sealed class FSDGameController : ArcadeController
{
    public const float SpawnAhead = 20f;
    public const float RailInset = 0.2f;
    /// <summary>
    /// Fuel used per unit of distance, not per second: 10 units cost 2 fuel at any speed.
    /// </summary>
    public const float FuelPerUnit = 0.2f;

    /// <summary>The vehicle chosen in the menu; kept for every restart of the street.</summary>
    public static ObjectTemplate? currentPlayerObject;

    /// <summary>
    /// The choice outlives scene loads because it is static, so it is registered to be cleared with
    /// the other static state.
    /// </summary>
    static FSDGameController() => StaticState.Register(() => currentPlayerObject = null);

    public FSDGameController() : base(ArcadeRows.ZombieDriving) { }

    public FSDPlayer? playerObject;
    public Transform? groundObject;
    public float groundRepeatDistance = 20f;
    public float streetEdge = 2f;
    public float streetEdgeDamage = 1f;
    public Transform? streetEdgeEffect;
    public AudioClip? streetEdgeSound;
    public List<Spawn> spawnObstacles = new();
    public List<ObjectTemplate> spawnPickups = new();
    public int spawnPickupRate = 50;
    /// <summary>
    /// Shortest and longest random distance between two spawns, in street units.
    /// </summary>
    public Vector2 spawnGap = new(1, 2);
    public float startDelay = 1f;
    public ObjectTemplate? readyGoEffect;
    public string turnButton = "Fire1";
    public float loseHealthDelay = 1f;
    public int levelUpEveryScore = 500;
    public float levelUpSpeedIncrease = 0.1f;
    public Text? scoreText;
    public Image? healthCanvas;
    public Image? fuelCanvas;

    public Transform? cameraObject;
    public Transform? cameraHolder;
    /// <summary>
    /// The yaw in degrees the vehicle is turning towards; its sign picks the side.
    /// </summary>
    public float turnDirection;
    public WeightedSpawnList? spawnObstaclesList;
    public int spawnPickupRateCount;
    public int spawnPickupIndex;
    /// <summary>
    /// Distance still to drive before the next spawn, not a time.
    /// </summary>
    public float spawnGapCount;
    public bool isSpawning = true;
    public float loseHealthDelayCount;
    /// <summary>
    /// Points gathered since the last level step; compared with levelUpEveryScore.
    /// </summary>
    public int increaseCount;
    public int scoreMultiplier = 1;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (currentPlayerObject is not null) AssignCurrentPlayer(currentPlayerObject);
    }

    protected override void OnFirstActive()
    {
        cameraObject ??= Camera.Main?.Transform;
        cameraHolder = cameraObject?.Root;
        // Covers a vehicle placed in the scene itself, which never passed through
        // AssignCurrentPlayer; for a chosen one it repeats the same values.
        if (playerObject.IsAlive())
        {
            turnDirection = playerObject!.turnRange;
            playerObject.healthMax = playerObject.health;
            playerObject.fuelMax = playerObject.fuel;
        }
        Input.MultiTouch = false;
        // A change of zero leaves the value alone and only brings the display up to date.
        ChangeScore(0);
        ChangeHealth(0);
        UpdateFuel();
        loseHealthDelayCount = 0f;
        base.OnFirstActive();
        spawnObstaclesList = new WeightedSpawnList(spawnObstacles);
        spawnPickupRateCount = spawnPickupRate;
        spawnGapCount = Rng.Range(spawnGap.X, spawnGap.Y);
        if (readyGoEffect is not null) World.Copy(readyGoEffect);
    }

    /// <summary>
    /// Puts a copy of the template where the present vehicle stands and removes that one, or uses
    /// the origin if there is none. The menu's FSDCharacterSelector calls it once the street is
    /// loaded, and OnCreated calls it for a remembered choice. The template is stored first, so
    /// later restarts use it too. If the copy has no FSDPlayer the street is left without a
    /// vehicle.
    /// </summary>
    public void AssignCurrentPlayer(ObjectTemplate template)
    {
        currentPlayerObject = template;
        var position = Vector3.Zero;
        var rotation = Quaternion.Identity;
        if (playerObject.IsAlive())
        {
            position = playerObject!.Transform.Position;
            rotation = playerObject.Transform.Rotation;
            World.Destroy(playerObject.SceneObject);
        }
        playerObject = World.Copy(template, null, position, rotation).GetComponent<FSDPlayer>();
        if (playerObject is null) return;
        turnDirection = playerObject.turnRange;
        playerObject.healthMax = playerObject.health;
        playerObject.fuelMax = playerObject.fuel;
        ChangeHealth(0);
        UpdateFuel();
        loseHealthDelayCount = 0f;
    }

    /// <summary>
    /// False for a missing as well as a destroyed vehicle; the code below asks this before it uses
    /// playerObject with the null check waived.
    /// </summary>
    private bool HasVehicle => playerObject.IsAlive();

    /// <summary>
    /// Counts startDelay down to zero while the vehicle already rolls straight on. Only Drive is
    /// called here, so this step burns no fuel and reads no taps.
    /// </summary>
    protected override bool InStartDelay()
    {
        if (startDelay <= 0f) return false;
        startDelay -= Clock.Delta;
        if (HasVehicle) Drive(playerObject!);
        return true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Follows after the base step, so the camera uses the position reached in this frame.
        Follow();
    }

    protected override void OnPlayFrame()
    {
        if (HasVehicle)
        {
            var vehicle = playerObject!;
            Drive(vehicle);
            float yaw = vehicle.Transform.EulerAnglesWorld.Y;
            if (yaw != turnDirection)
            {
                // The share of the remaining angle turned in this frame. With a turnSpeed of 5 and
                // a frame of 0.02 s it is 0.1; the limit of 1 keeps a long frame from turning past
                // the target.
                float t = MathF.Min(1f, Clock.Delta * vehicle.turnSpeed);
                vehicle.Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(0, Maths.LerpAngle(yaw, turnDirection, t), 0));
            }
            float x = vehicle.Transform.Position.X;
            if (x > streetEdge || x < -streetEdge) BounceOffRail();
            // Asked again because the rail hit just above may have ended the vehicle.
            if (HasVehicle && vehicle.fuel > 0f)
            {
                vehicle.fuel -= Clock.Delta * vehicle.speed * FuelPerUnit;
                UpdateFuel();
            }
        }
        if (loseHealthDelayCount > 0f) loseHealthDelayCount -= Clock.Delta;
        // Presses on interface elements are left to them and do not flip the vehicle.
        if (Input.ButtonPressed(turnButton) && !EventSystem.IsPointerOverInterface()) turnDirection = -turnDirection;
        if (isSpawning) Spawning();
    }

    /// <summary>
    /// Moves along the vehicle's own forward axis, so its yaw alone produces the zig-zag. The first
    /// two wheels are set to the steering angle; later ones spin their child named Wheel at 100
    /// degrees per second, whatever the speed.
    /// </summary>
    private void Drive(FSDPlayer vehicle)
    {
        vehicle.Transform.Position += Vector3.Transform(Vector3.UnitZ, vehicle.Transform.Rotation) * (Clock.Delta * vehicle.speed);
        for (int i = 0; i < vehicle.wheels.Count; i++)
        {
            var wheel = vehicle.wheels[i];
            if (i <= 1) wheel.LocalRotation = EulerAngles.ToQuaternion(new Vector3(0, turnDirection, 0));
            else if (wheel.Find("Wheel") is { } spin)
                spin.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, Clock.Delta * 100f * Maths.Deg2Rad);
        }
    }

    /// <summary>
    /// Places one object each time the driven distance uses up spawnGapCount. At speed 5 a gap of
    /// 1.5 lasts 0.3 s; without a vehicle the speed counts as 0 and an open gap never closes.
    /// </summary>
    private void Spawning()
    {
        float speed = HasVehicle ? playerObject!.speed : 0f;
        if (spawnGapCount > 0f)
        {
            spawnGapCount -= speed * Clock.Delta;
            return;
        }
        spawnGapCount = Rng.Range(spawnGap.X, spawnGap.Y);
        float z = (HasVehicle ? playerObject!.Transform.Position.Z : 0f) + SpawnAhead;
        var at = new Vector3(Rng.Range(-streetEdge, streetEdge), 0, z);
        // Counts obstacle turns down to the next pickup. With a rate of 50, fifty obstacle turns
        // are followed by one pickup turn, and then the count starts over; a turn counts even when
        // Pick gives nothing.
        if (spawnPickupRateCount >= 1)
        {
            if (spawnObstaclesList?.Pick() is { } entry)
            {
                if (entry.spawnObject is not null) World.Copy(entry.spawnObject, null, at);
                // Added to the random gap chosen above, so a large obstacle can ask for more free
                // road behind it.
                spawnGapCount += entry.spawnGap;
            }
            spawnPickupRateCount--;
        }
        else
        {
            if (spawnPickups.Count > 0)
            {
                World.Copy(spawnPickups[spawnPickupIndex], null, at);
                // Pickups come in list order and wrap to the first, unlike the obstacles, which
                // the weighted list picks.
                spawnPickupIndex = (spawnPickupIndex + 1) % spawnPickups.Count;
            }
            spawnPickupRateCount = spawnPickupRate;
        }
    }

    private void Follow()
    {
        if (!HasVehicle) return;
        float z = playerObject!.Transform.Position.Z;
        if (cameraHolder is not null) cameraHolder.Position = cameraHolder.Position with { Z = z };
        // Moves the ground on by one repeat once the vehicle is more than that far past it: ground
        // at 0 and vehicle at 20.1 put the ground at 20. The jump stays unseen only if the
        // ground's look repeats at groundRepeatDistance.
        if (groundObject is not null && z > groundObject.Position.Z + groundRepeatDistance)
            groundObject.Position += Vector3.UnitZ * groundRepeatDistance;
    }

    public void BounceOffRail()
    {
        if (!HasVehicle) return;
        var vehicle = playerObject!;
        ChangeHealth(-streetEdgeDamage);
        // The damage may have been fatal, and a vehicle that is gone must not be moved.
        if (!HasVehicle) return;
        var p = vehicle.Transform.Position;
        bool right = p.X > streetEdge;
        turnDirection = right ? -vehicle.turnRange : vehicle.turnRange;
        // Setting it 0.2 inside the rail, at 1.8 or -1.8 for an edge of 2, keeps the next frame
        // from counting the same hit again.
        vehicle.Transform.Position = new Vector3(right ? streetEdge - RailInset : RailInset - streetEdge, 0, p.Z);
        if (streetEdgeEffect is not null)
        {
            streetEdgeEffect.LocalScale = streetEdgeEffect.LocalScale with { X = right ? 1f : -1f };
            streetEdgeEffect.Find("Particle")?.SceneObject.GetComponent<ParticleSystem>()?.Emit(10);
        }
        PlayEffect(streetEdgeSound, 1f);
        // Starts again almost straight ahead; the following frames turn it towards the new
        // turnDirection.
        vehicle.Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(0, 1, 0));
    }

    // Message arguments arrive as floats; the dispatcher rounds them to the whole number.
    public void ChangeScore(int changeValue)
    {
        score += changeValue;
        if (scoreText is not null)
        {
            scoreText.Content = Plain(score);
            scoreText.SceneObject.GetComponent<ClipPlayer>()?.Play();
        }
        increaseCount += changeValue;
        if (increaseCount >= levelUpEveryScore)
        {
            // Subtracts the step instead of clearing the count, so surplus points carry over: 490
            // plus 30 gives one level and leaves 20. One call raises at most one level.
            increaseCount -= levelUpEveryScore;
            LevelUp();
        }
    }

    public void LevelUp()
    {
        // The increase lives on this vehicle only; a fresh copy begins at its template's speed.
        if (HasVehicle) playerObject!.speed += levelUpSpeedIncrease;
    }

    public void SetScoreMultiplier(int setValue) => scoreMultiplier = setValue;

    public void ChangeHealth(float changeValue)
    {
        if (!HasVehicle) return;
        var vehicle = playerObject!;
        // Healing stops at the maximum: 9 of 10 plus 3 gives 10.
        vehicle.health = MathF.Min(vehicle.health + changeValue, vehicle.healthMax);
        if (changeValue < 0f && loseHealthDelayCount <= 0f)
        {
            if (vehicle.health <= 0f)
            {
                vehicle.Die();
                StartGameOver();
            }
            loseHealthDelayCount = loseHealthDelay;
        }
        if (healthCanvas is not null)
        {
            // The bar shows a share from the maximum; a maximum of 0 gives an empty bar instead of
            // a division by zero.
            healthCanvas.FillAmount = vehicle.healthMax > 0f ? vehicle.health / vehicle.healthMax : 0f;
            healthCanvas.SceneObject.GetComponent<ClipPlayer>()?.Play();
        }
    }

    /// <summary>
    /// Redraws the fuel bar and ends the game on an empty tank. It is called from several places,
    /// so isGameOver guards against starting the end twice.
    /// </summary>
    public void UpdateFuel()
    {
        if (!HasVehicle) return;
        var vehicle = playerObject!;
        if (fuelCanvas is not null) fuelCanvas.FillAmount = vehicle.fuelMax > 0f ? vehicle.fuel / vehicle.fuelMax : 0f;
        if (vehicle.fuel <= 0f && !isGameOver) StartGameOver();
    }

    public void ChangeFuel(float changeValue)
    {
        if (!HasVehicle) return;
        // A pickup cannot fill beyond fuelMax. The bar's fill is not set here but by UpdateFuel,
        // which OnPlayFrame calls while fuel remains.
        playerObject!.fuel = MathF.Min(playerObject.fuel + changeValue, playerObject.fuelMax);
        fuelCanvas?.SceneObject.GetComponent<ClipPlayer>()?.Play();
    }

    public void GameOver(float delay) => StartGameOver();
}
