/*
 * Runs the endless tube by moving the controller forward while the tube follows it and its texture
 * scrolls. Each frame updates the score and distance, runs the base step, then places a section if
 * the track ahead is too short; the play step steers, rolls and advances. Score gains also fill
 * levelUpCount, and a full count raises the level, which sets targetSpeed and currentGap. Those
 * two values in turn drive the movement and the spacing of later sections.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.Arcade;

namespace Playroom.Games.TubeRunner;

/// <summary>
/// The tube runner: the controller races along the tube's axis and rolls around it as the player
/// steers (screen halves, tilt on phones, or a keyboard axis); sections are placed ahead, and every
/// level raises the target speed and spreads the sections further apart.
/// </summary>
public sealed class KLBGameController : ArcadeController
{
    public const string StartPositionName = "StartPosition";
    public const float SectionsAhead = 500f;
    public const float CameraRoll = 1f;

    public KLBGameController() : base(ArcadeRows.TubeRunner) { }

    public ObjectTemplate? playerObjectTemplate;
    public SceneObject? playerObject;
    public Transform? playerController;
    public float moveSpeed;
    public float targetSpeed = 5f;
    public float rotateSpeed = 50f;
    public float tiltRange = 30f;
    public ParticleSystem? highSpeedEffect;
    public float highSpeedAt = 40f;
    public Transform? tubeObject;
    public int currentLevel;
    public List<Spawn> sections = new();
    public float sectionGap = 10f;
    public float gapToSpeedRatio = 0.5f;
    public float minimumGap = 10f;
    public int scoreToLevelUp = 500;
    public float speedIncrease = 3f;
    public float sectionPosition = 20f;
    public Text? scoreText;
    public Text? distanceText;
    public float touchSensitivity = 1f;
    public bool rotateCamera;
    public bool stiffKeyboardInput;
    public bool tiltControls;
    public Image? progressCanvas;
    public Transform? levelUpCanvas;
    public AudioClip? soundLevelUp;

    public float scoreCount;
    public int levelUpCount;
    public float currentGap;
    public WeightedSpawnList? sectionsList;
    public Vector2 offsetRatio;
    public float distance;
    public float rotateDirection;
    public bool usingGamepad;
    public float scoreMultiplier = 1f;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (playerController?.Find(StartPositionName) is { } start && playerObjectTemplate is not null)
        {
            // The player becomes a child of the start position, so it is carried along and rolled
            // with the controller.
            playerObject = World.Copy(playerObjectTemplate, start);
            playerObject.Transform.LocalPosition = Vector3.Zero;
        }
    }

    protected override void OnFirstActive()
    {
        if (Device.Kind != PlatformKind.Mobile) tiltControls = false;
        UpdateScore();
        base.OnFirstActive();
        sectionsList = new WeightedSpawnList(sections);
        // Must run before the first section is placed, because currentGap starts at 0 and sections
        // would pile up in one spot. With the default values it raises the speed from 5 to 8 and
        // sets the gap to 8 * 10 * 0.5 = 40.
        UpdateLevel();
        LevelUpEffect();
        // Texture repeats per unit of tube length, negated for the scroll; the check on Z prevents
        // a division by zero.
        if (TubeMaterial() is { } material && tubeObject is not null && tubeObject.LocalScale.Z != 0f)
            offsetRatio = offsetRatio with { Y = -material.MainTextureScale.Y / tubeObject.LocalScale.Z };
    }

    protected override void OnFrame()
    {
        // The shown score chases the real one upwards only, closing about a sixth of the
        // difference per frame at 60 frames a second.
        if (score > scoreCount)
        {
            scoreCount = Maths.Lerp(scoreCount, score, Clock.Delta * 10f);
            UpdateScore();
        }
        if (isGameOver && highSpeedEffect is { IsPlaying: true }) highSpeedEffect.Stop();
        if (!isGameOver && playerController is not null)
        {
            distance = playerController.Position.Z;
            if (distanceText is not null) distanceText.Content = MathF.Ceiling(distance).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        base.OnFrame();
        PlaceSections();
    }

    protected override void OnPlayFrame()
    {
        if (isPaused) return;
        if (highSpeedEffect is not null)
        {
            if (moveSpeed > highSpeedAt)
            {
                var angles = highSpeedEffect.Transform.EulerAnglesWorld;
                // Clears the world roll, so the effect stays upright while the controller turns.
                highSpeedEffect.Transform.Rotation = EulerAngles.ToQuaternion(angles with { Z = 0 });
                if (!highSpeedEffect.IsPlaying) highSpeedEffect.Play();
            }
            else if (highSpeedEffect.IsPlaying) highSpeedEffect.Stop();
        }
        Steer();
        if (playerController is null) return;
        // The right-hand factor turns in the controller's own space, so it rolls about its forward
        // axis without changing the direction of travel. Full steering gives 50 degrees a second
        // by default.
        playerController.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Clock.Delta * rotateSpeed * rotateDirection * Maths.Deg2Rad);
        // Speed eases towards the target: from 0 towards 8, a 0.02 second frame adds 0.16, and
        // later frames add less.
        moveSpeed = Maths.Lerp(moveSpeed, targetSpeed, Clock.Delta);
        playerController.Position += Vector3.Transform(Vector3.UnitZ, playerController.Rotation) * (Clock.Delta * moveSpeed);
        if (tubeObject is not null)
        {
            // The tube keeps level with the runner on Z, so it never runs out; the offset below
            // makes its surface appear to pass by.
            tubeObject.Position = tubeObject.Position with { Z = playerController.Position.Z };
            if (TubeMaterial() is { } material)
                material.MainTextureOffset = material.MainTextureOffset with { Y = offsetRatio.Y * tubeObject.Position.Z * 0.12f };
        }
        // Setting the world rotation each frame cancels any roll the camera would take from a
        // parent.
        if (!rotateCamera && Camera.Main is { } camera)
            camera.Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(0, 0, CameraRoll));
        // The model leans against the sign of the steering, up to tiltRange degrees, on top of the
        // controller's roll.
        if (playerObject.IsAlive())
            playerObject!.Transform.LocalRotation = EulerAngles.ToQuaternion(new Vector3(0, 0, -rotateDirection * tiltRange));
    }

    private void Steer()
    {
        float dt = Clock.Delta;
        if (tiltControls) rotateDirection = dt * touchSensitivity * (Input.Acceleration.X * 80f);
        else if (Input.TouchCount == 0) rotateDirection *= 0.7f;
        else
        {
            float x = Input.GetTouch(0).Position.X, middle = Screen.Width * 0.5f;
            // Steering back is faster than steering on. At sensitivity 1, going from -1 to 0 takes
            // about 0.1 seconds, and from 0 to 1 about 0.33.
            if (x > middle) rotateDirection += rotateDirection < 0 ? dt * 10f * touchSensitivity : dt * 3f;
            else if (x < middle) rotateDirection -= rotateDirection > 0 ? dt * 10f * touchSensitivity : dt * 3f;
        }
        // Once an axis has moved, the flag stays set and the axis replaces touch and tilt, even
        // when it returns to 0.
        if (Input.Axis("Horizontal") != 0f || Input.AxisRaw("Horizontal") != 0f) usingGamepad = true;
        if (usingGamepad) rotateDirection = stiffKeyboardInput ? Input.AxisRaw("Horizontal") : Input.Axis("Horizontal");
        rotateDirection = Math.Clamp(rotateDirection, -1f, 1f);
    }

    private void PlaceSections()
    {
        if (sectionsList is null || sectionsList.Slots.Count == 0 || playerController is null) return;
        // Places at most one section a frame. With the runner at 0 and a gap of 40, sections go to
        // 20, 60 and so on up to 460, then stop until it moves on.
        if (sectionPosition - playerController.Position.Z < SectionsAhead) CreateSection(sectionsList);
    }

    public void CreateSection(WeightedSpawnList list)
    {
        if (list.Pick()?.spawnObject is { } template) World.Copy(template, null, new Vector3(0, 0, sectionPosition));
        // Advances even when the pick gives no template, which leaves an empty stretch instead of
        // trying the same spot again.
        sectionPosition += currentGap;
    }

    // Message arguments arrive as floats; the dispatcher rounds them to the whole number.
    public void ChangeScore(int changeValue)
    {
        score += changeValue;
        levelUpCount += changeValue;
        UpdateScore();
    }

    public void SetScoreMultiplier(int setValue) => scoreMultiplier = setValue;

    public void LevelUp()
    {
        currentLevel++;
        UpdateLevel();
        LevelUpEffect();
    }

    /// <summary>
    /// Sent by method name to the player object; without a player, nothing happens.
    /// </summary>
    public void ActivateShield(float duration) => playerObject?.SendMessage(nameof(KLBPlayer.Shield), duration);

    public void ActivateSlowmotion(float duration) => playerObject?.SendMessage(nameof(KLBPlayer.Slowmotion), duration);

    public void UpdateScore()
    {
        // Rounding up lets the display reach the full score although the easing only approaches
        // it: 99.2 shows as 100.
        if (scoreText is not null) scoreText.Content = MathF.Ceiling(scoreCount).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (levelUpCount >= scoreToLevelUp)
        {
            // The surplus carries over: 520 points leave 20. One call grants one level, so 1100
            // leaves 600 for the next call.
            levelUpCount -= scoreToLevelUp;
            LevelUp();
        }
        if (progressCanvas is not null && scoreToLevelUp > 0) progressCanvas.FillAmount = (float)levelUpCount / scoreToLevelUp;
    }

    public void UpdateLevel()
    {
        // Levels count from 0 inside and from 1 on screen.
        if (progressCanvas?.Transform.Find("Text")?.SceneObject.GetComponent<Text>() is { } level)
            level.Content = (currentLevel + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Each call adds speed, so call this once per level. The gap is worked out from the new
        // speed and never drops below minimumGap.
        targetSpeed += speedIncrease;
        currentGap = MathF.Max(minimumGap, targetSpeed * sectionGap * gapToSpeedRatio);
    }

    public void LevelUpEffect()
    {
        if (levelUpCanvas is not null)
        {
            levelUpCanvas.SceneObject.GetComponent<ClipPlayer>()?.Play();
            // This clip plays only when levelUpCanvas is set; the sound below does not depend on
            // it.
            if (playerObject.IsAlive()) playerObject!.GetComponentInChildren<ClipPlayer>()?.Play("SpeedUp");
        }
        PlayEffect(soundLevelUp, 1f);
    }

    public void Continue()
    {
        // Moves the runner back by 80 percent of the gap, 32 units at a gap of 40. Sections
        // already placed stay, and sectionPosition is unchanged.
        if (playerController is not null) playerController.Position -= Vector3.UnitZ * (currentGap * 0.8f);
        playerObject?.SetActive(true);
        isGameOver = false;
        gameCanvas?.SceneObject.SetActive(true);
        gameOverCanvas?.SceneObject.SetActive(false);
        playerObject?.SendMessage(nameof(KLBPlayer.Live));
    }

    public void GameOver() => StartGameOver();

    private Material? TubeMaterial() => tubeObject?.SceneObject.GetComponentInChildren<MeshRenderer>()?.SharedMaterial;
}
