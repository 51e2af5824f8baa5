/*
 * Builds a row of copies of the character manager's templates, spaced along X with the stored
 * choice at the centre. Each frame FollowPointer turns a horizontal drag into a shift of the whole
 * row through MoveAndScaleCharacter; on release GetNearestCharacter picks the new current
 * character and SnappingAndRotating slides the row until it is centred, then starts its turning.
 * The same frame step then refreshes the coin total, price and buttons. UnlockBtn buys the current
 * character, SelectBtn stores its sequence number in the manager, and SelectBtn and BackBtn both
 * load the gameplay scene.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.RollingCube.DLV_VelkorGames;

namespace Playroom.Games.RollingCube;

/// <summary>
/// The character carousel: every character in a row that a horizontal swipe moves, the one nearest the
/// centre enlarged, brought forward and turning; after a swipe the row snaps to one character. Owned
/// characters are bright, the others dark; the centred one can be bought or chosen for the game.
/// </summary>
public sealed class DLV_CharacterScroller : Component
{
    public const string GameplayScene = "DLV_Gameplay";

    public float minCharacterScale = 1;
    public float maxCharacterScale = 1.5f;
    public float spaceBetweenCharacters = 10;
    public float movingAmount = 2;
    /// <summary>
    /// Horizontal pointer travel, counted from firstPos, that is needed before the row moves.
    /// </summary>
    public float thresholdX = 5;
    public float rotatingSpeed = 50;
    public float snappingTime = 0.3f;
    public float scrollingSpeed = 0.25f;
    public Color lockedColor = Color.Black;
    public Color unlockColor = Color.White;
    public Vector3 characterPosition = Vector3.Zero;
    public Vector3 originalScale = Vector3.One;
    public Vector3 originalAngles = Vector3.Zero;

    public Text? totalCoinsTxt;
    public SceneObject? characterPriceUI;
    public Text? characterPriceTxt;
    public Button? unlockButton;
    public SceneObject? selectButon;

    public readonly List<SceneObject> listCharacter = [];
    public SceneObject? currentCharacter;
    /// <summary>
    /// The character that was current before the last snap; while it equals currentCharacter,
    /// OnFrame leaves the two buttons as they are.
    /// </summary>
    public SceneObject? lastCurrentCharacter;
    public bool isCurrentCharRotating;
    public bool isMoving;

    private Routine? rotateRoutine;
    /// <summary>
    /// Written by RotatingCharacter and read by ResetingCharRotation, so the way back starts from
    /// the angle where the turning stopped.
    /// </summary>
    private float turnAngle;
    /// <summary>
    /// Anchor of the drag: set on press and moved up each time the row is shifted, so each shift
    /// uses only the travel since the previous one.
    /// </summary>
    private Vector2 firstPos;
    private float firstTime;

    /// <summary>The turn of the centred character, degrees about the vertical axis.</summary>
    public float TurnAngle => turnAngle;

    private DLV_CharacterInfo? CurrentInfo => currentCharacter?.GetComponent<DLV_CharacterInfo>();

    protected override void OnFirstActive()
    {
        var templates = DLV_CharacterManager.Instance?.characters ?? [];
        int selected = DLV_CharacterManager.Instance?.SelectedIndex ?? 0;
        var rest = EulerAngles.ToQuaternion(originalAngles);
        for (int i = 0; i < templates.Count; i++)
        {
            var copy = World.Copy(templates[i], null, false, characterPosition, rest);
            copy.SetActive(true);
            var info = copy.GetComponent<DLV_CharacterInfo>()!;
            info.characterSequenceNumber = i;
            listCharacter.Add(copy);
            copy.Transform.LocalScale = originalScale;
            // With a spacing of 10 and character 2 selected, characters 0, 1, 2 and 3 stand at
            // -20, -10, 0 and 10 from the centre.
            copy.Transform.Position = characterPosition + new Vector3(spaceBetweenCharacters * (i - selected), 0, 0);
            Colour(copy, info.IsUnlocked ? unlockColor : lockedColor);
        }
        if (listCharacter.Count == 0)
        {
            Log.Warning("The character scene has no characters to show");
            return;
        }
        // The index fits because the manager clamps it to the same list from which the copies were
        // made.
        currentCharacter = listCharacter[selected];
        currentCharacter.Transform.LocalScale = maxCharacterScale * originalScale;
        // Together with the full scale above, this is the state MoveAndScaleCharacter gives at
        // distance zero, so the first drag starts without a jump.
        currentCharacter.Transform.Position += new Vector3(0, 0, movingAmount);
        // Null differs from the current character, so OnFrame sets the buttons from the first
        // frame on.
        lastCurrentCharacter = null;
        StartRotateCurrentCharacter();
    }

    protected override void OnFrame()
    {
        FollowPointer();
        if (CurrentInfo is not { } info) return;
        var bank = DLV_CoinManager.Instance;
        int coins = bank?.Coins ?? 0;
        if (totalCoinsTxt is not null) totalCoinsTxt.Content = coins.ToString();
        characterPriceUI?.SetActive(!info.isFree);
        if (characterPriceTxt is not null) characterPriceTxt.Content = info.characterPrice.ToString();
        // A swipe that snaps back to the same character ends here, and the buttons keep the state
        // they had.
        if (ReferenceEquals(currentCharacter, lastCurrentCharacter)) return;
        if (info.IsUnlocked)
        {
            unlockButton?.SceneObject.SetActive(false);
            selectButon?.SetActive(true);
            return;
        }
        selectButon?.SetActive(false);
        bool affordable = coins >= info.characterPrice;
        if (unlockButton is null) return;
        unlockButton.SceneObject.SetActive(affordable);
        unlockButton.Interactable = affordable;
    }

    private void FollowPointer()
    {
        if (Input.PointerPressed)
        {
            (firstPos, firstTime) = (Input.PointerPosition, Clock.Time);
            isMoving = false;
        }
        else if (Input.PointerHeld)
        {
            var (currentPos, currentTime) = (Input.PointerPosition, Clock.Time);
            float d = MathF.Abs(currentPos.X - firstPos.X);
            float elapsed = currentTime - firstTime;
            // Below the threshold the anchor stays put, so small movements add up until they reach
            // it. The elapsed check keeps the division below from dividing by zero.
            if (d >= thresholdX && elapsed > 0)
            {
                isMoving = true;
                // This has to happen while currentCharacter is still the one that turns, because
                // the release step below replaces it.
                if (isCurrentCharRotating) StopRotateCurrentCharacter(true);
                float direction = currentPos.X > firstPos.X ? 1 : -1;
                // A tenth of the pointer's speed: 50 units in 0.1 s give f = 50, and with
                // scrollingSpeed 0.25 the row moves at 12.5 units a second for this frame.
                float f = d / elapsed / 10;
                var move = new Vector3(direction * f * scrollingSpeed * Clock.Delta, 0, 0);
                foreach (var character in listCharacter) MoveAndScaleCharacter(character.Transform, move);
                (firstPos, firstTime) = (currentPos, currentTime);
            }
        }
        // Only a drag that passed the threshold sets isMoving, so a plain tap neither snaps the
        // row nor changes the current character.
        if (Input.PointerReleased && isMoving && listCharacter.Count > 0)
        {
            isMoving = false;
            lastCurrentCharacter = currentCharacter;
            currentCharacter = GetNearestCharacter();
            // The distance is signed: a character at X -3 with the centre at 0 gives 3, and the
            // row slides to the right.
            StartRoutine(SnappingAndRotating(characterPosition.X - currentCharacter.Transform.Position.X));
        }
    }

    public void UnlockBtn()
    {
        // Unlock checks the price, stores the purchase and takes the coins; it also returns true
        // for a character already owned.
        if (currentCharacter is null || CurrentInfo?.Unlock() != true) return;
        Colour(currentCharacter, unlockColor);
        // The buttons are switched here because OnFrame skips them while the current and last
        // characters are the same.
        unlockButton?.SceneObject.SetActive(false);
        selectButon?.SetActive(true);
        Play(DLV_SoundManager.Instance?.unlock);
    }

    public void SelectBtn()
    {
        Play(DLV_SoundManager.Instance?.button);
        if (CurrentInfo is { } info && DLV_CharacterManager.Instance is { } manager) manager.SelectedIndex = info.characterSequenceNumber;
        BackBtn();
    }

    public void BackBtn()
    {
        Play(DLV_SoundManager.Instance?.button);
        Scenes.Load(GameplayScene);
    }

    public void StartRotateCurrentCharacter()
    {
        // Stops the earlier turning first, so that two routines do not write turnAngle at once.
        StopRoutine(rotateRoutine);
        if (currentCharacter is null) return;
        rotateRoutine = StartRoutine(RotatingCharacter(currentCharacter.Transform));
    }

    /// <summary>
    /// With isResetRotation false the character keeps the angle it has; with true a second routine
    /// turns it back to rest.
    /// </summary>
    public void StopRotateCurrentCharacter(bool isResetRotation)
    {
        StopRoutine(rotateRoutine);
        rotateRoutine = null;
        isCurrentCharRotating = false;
        if (isResetRotation && currentCharacter is not null) StartRoutine(ResetingCharRotation(currentCharacter.Transform));
    }

    /// <summary>Moves one character; near the centre it grows and comes forward in proportion to its closeness.</summary>
    public void MoveAndScaleCharacter(Transform charTrans, Vector3 moveVector)
    {
        var position = charTrans.Position + moveVector;
        float d = MathF.Abs(position.X - characterPosition.X);
        // Half the spacing, so in an evenly spaced row at most one character is enlarged at a
        // time. With the defaults h is 5: at distance 2.5, k is 0.5, the scale 1.25 and the shift
        // forward 1.
        float h = spaceBetweenCharacters / 2;
        if (d < h)
        {
            float k = 1 - d / h;
            charTrans.LocalScale = (minCharacterScale + (maxCharacterScale - minCharacterScale) * k) * originalScale;
            // Z is set from the closeness and not added to, so repeated moves do not pile up and
            // any Z in moveVector has no effect.
            position.Z = characterPosition.Z + movingAmount * k;
        }
        else
        {
            charTrans.LocalScale = minCharacterScale * originalScale;
            position.Z = characterPosition.Z;
        }
        charTrans.Position = position;
    }

    /// <summary>The character nearest the centre; the earliest of equals.</summary>
    public SceneObject GetNearestCharacter()
    {
        // Needs a non-empty list; FollowPointer checks the count before it calls.
        var nearest = listCharacter[0];
        foreach (var character in listCharacter)
            if (Distance(character) < Distance(nearest)) nearest = character;
        return nearest;
    }

    public IEnumerator SnappingAndRotating(float snapDistance)
    {
        Play(DLV_SoundManager.Instance?.tick);
        // The speed is chosen so that any distance takes snappingTime: 3 units in 0.3 s means 10
        // units a second. A distance of zero skips the loop and goes straight to the turning.
        float moved = 0, total = MathF.Abs(snapDistance), speed = total / snappingTime;
        while (moved < total)
        {
            // The last step is cut to what remains, so the row stops on the centre and does not
            // overshoot after a long frame.
            float step = MathF.Min(speed * Clock.Delta, total - moved);
            moved += step;
            var move = new Vector3(MathF.CopySign(step, snapDistance), 0, 0);
            foreach (var character in listCharacter) MoveAndScaleCharacter(character.Transform, move);
            if (moved < total) yield return null;
        }
        StartRotateCurrentCharacter();
    }

    public IEnumerator RotatingCharacter(Transform charTrans)
    {
        isCurrentCharRotating = true;
        turnAngle = originalAngles.Y;
        while (true)
        {
            // The remainder keeps the angle within one turn however long the character stays
            // centred.
            turnAngle = (turnAngle + rotatingSpeed * Clock.Delta) % 360;
            charTrans.LocalEulerAngles = new Vector3(originalAngles.X, turnAngle, originalAngles.Z);
            yield return null;
        }
    }

    /// <summary>Turns back to the rest orientation at 180° a second.</summary>
    public IEnumerator ResetingCharRotation(Transform charTrans)
    {
        var from = new Vector3(originalAngles.X, turnAngle, originalAngles.Z);
        // From 90° away the way back takes half a second. It runs straight to the rest angle
        // without choosing the shorter side, so 270° takes 1.5 s.
        float duration = MathF.Abs(originalAngles.Y - from.Y) / 180;
        for (float elapsed = 0; elapsed < duration; elapsed += Clock.Delta)
        {
            charTrans.LocalEulerAngles = Vector3.Lerp(from, originalAngles, Maths.Clamp01(elapsed / duration));
            yield return null;
        }
        // Sets the exact rest angles, which the loop may stop just short of; when the duration is
        // zero this is the only step.
        charTrans.LocalEulerAngles = originalAngles;
    }

    private float Distance(SceneObject character) => MathF.Abs(character.Transform.Position.X - characterPosition.X);

    private static void Colour(SceneObject character, Color colour)
    {
        foreach (var renderer in character.GetComponentsInChildren<MeshRenderer>())
            foreach (var material in renderer.Materials)
                if (material is not null) material.Color = colour;
    }

    private void Play(DLV_SoundManager.Sound? sound)
    {
        if (sound is not null) DLV_SoundManager.Instance?.PlaySound(sound, true, 1);
    }
}
