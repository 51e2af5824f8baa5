/*
 * Fills the aquarium from the player's taps and keeps two shared arrays in step with it:
 * fishIndexes, a count per fish kind, and decoIndexes, the sprite shown in each placeholder or -1
 * for none. When the scene opens, Rebuild locks buttons, then replays the stored state through
 * SetDeco and InstantiateFishTemplate, the same methods that add new things. While it runs,
 * sceneLoading is true, which makes both skip their bookkeeping and sound. ClearTank resets the
 * picture and both arrays together.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Sound;

namespace Playroom.Games.SeaPrincess;

/// <summary>
/// The aquarium: fish buttons add swimming fish, decoration buttons fill five placeholders (four choices
/// each, tapped again to empty), the clear button empties the tank. The tank is rebuilt from the run's
/// state whenever the scene opens, without counting its fish again.
/// </summary>
public sealed class DecorationManager : Component
{
    /// <summary>
    /// Compared with the whole child count of fishParent, so the two children that ClearTank keeps
    /// take up places too: with them, 30 fish fit.
    /// </summary>
    public const int TankLimit = 32;
    public const string FullLog = "Preterao si buraz...";
    private const int itemsPerPlaceHolder = 4;

    public QOR_MermaidHolder? mermaidHolder;
    public Transform? fishButtonsHolder, decosButtonsHolder;
    public Transform? sparkle;
    /// <summary>One hidden fish per kind, copied into the tank.</summary>
    public SceneObject[] fishTemplates = [];
    public Transform? fishParent;
    public StateAnimator? tankAnimator;
    public Sprite? emptySprite;
    public Sprite?[] decoSprites = [];
    public Transform?[] decoPlaceHolders = new Transform?[QOR_GlobalVariables.DecoPlaceholders];

    private int tempIndex;

    protected override void OnFirstActive()
    {
        StartRoutine(Rebuild());
        mermaidHolder?.ShowMermaid(1f);
    }

    private IEnumerator Rebuild()
    {
        // Must stay true until the last fish is copied. Otherwise InstantiateFishTemplate could
        // raise the very count that the inner loop below tests, and that loop would go on until
        // the tank is full.
        QOR_GlobalVariables.sceneLoading = true;
        yield return Wait.Seconds(0.1f);
        LockButtons(fishButtonsHolder, QOR_GlobalVariables.LOCK_decorationFishes);
        yield return Wait.EndOfFrame;
        LockButtons(decosButtonsHolder, QOR_GlobalVariables.LOCK_decorationDecos);
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(0.1f);
        for (int p = 0; p < QOR_GlobalVariables.DecoPlaceholders; p++)
        {
            if (QOR_GlobalVariables.decoIndexes[p] >= 0) SetDeco(QOR_GlobalVariables.decoIndexes[p]);
            yield return Wait.EndOfFrame;
        }
        yield return Wait.Seconds(0.3f);
        var counts = QOR_GlobalVariables.fishIndexes;
        for (int kind = 0; kind < counts.Length; kind++)
        {
            if (counts[kind] < 1) continue;
            for (int n = 0; n < counts[kind]; n++) InstantiateFishTemplate(kind);
            yield return Wait.EndOfFrame;
        }
        QOR_GlobalVariables.sceneLoading = false;
    }

    /// <summary>
    /// A digit of 0 leaves the button as it is. Child 1 of a button is its lock overlay, so buttons
    /// with fewer than two children are passed over, as are buttons beyond the end of digits.
    /// </summary>
    private static void LockButtons(Transform? holder, int[] digits)
    {
        if (holder is null) return;
        for (int i = 0; i < holder.ChildCount && i < digits.Length; i++)
        {
            if (digits[i] == 0 || holder.GetChild(i).ChildCount < 2) continue;
            var overlay = holder.GetChild(i).GetChild(1).SceneObject;
            overlay.SetActive(true);
            overlay.GetComponent<LockScript>()?.LockItem(digits[i]);
        }
    }

    public void InstantiateFishTemplate(int k)
    {
        if (fishParent is null || k < 0 || k >= fishTemplates.Length)
        {
            Log.Warning($"The aquarium has no fish of kind {k}");
            return;
        }
        if (fishParent.ChildCount >= TankLimit)
        {
            Log.Info(FullLog);
            tankAnimator?.Play("AquariumFull", -1, 0f);
            return;
        }
        var fish = World.Copy(fishTemplates[k], fishParent);
        fish.SetActive(true);
        fish.Transform.LocalScale = Vector3.One;
        fish.GetComponent<ObjectMovementScript>()?.InitializeMovement(Rng.Range(0f, 0.5f), 15f, 0f, 0f, true, true);
        // A fish added before the decoration tutorial has been shown swims in the tank but is not
        // counted, so the next Rebuild does not bring it back.
        if (QOR_GlobalVariables.sceneLoading || !QOR_GlobalVariables.decoTutorialShown) return;
        QOR_GlobalVariables.fishIndexes[k]++;
        QOR_SoundManager.Instance?.Play_Splash();
        Log.Info("Fish added " + QOR_GlobalVariables.fishIndexes[k]);
    }

    public void SetDeco(int spriteIndex)
    {
        // Sprites come in runs of four per placeholder: index 6 gives 6 / 4 = 1, the second
        // placeholder. Index -1 would divide to 0, which is why the next test checks spriteIndex
        // itself for a negative value.
        int p = spriteIndex / itemsPerPlaceHolder;
        if (spriteIndex < 0 || spriteIndex >= decoSprites.Length || p >= decoPlaceHolders.Length || decoPlaceHolders[p]?.SceneObject.GetComponent<Image>() is not { } image)
        {
            Log.Warning($"The aquarium has no decoration {spriteIndex}");
            return;
        }
        tempIndex = p;
        var shown = decoSprites[spriteIndex];
        if (image.Sprite == shown && image.Sprite != emptySprite)
        {
            image.Sprite = emptySprite;
            SelectedMark(spriteIndex, false);
            QOR_GlobalVariables.decoIndexes[p] = -1;
            return;
        }
        int before = QOR_GlobalVariables.decoIndexes[p];
        // The old mark goes off before the new one goes on. During Rebuild both belong to the same
        // button, and the other order would leave it unmarked.
        if (before >= 0) SelectedMark(before, false);
        image.Sprite = shown;
        SelectedMark(spriteIndex, true);
        if (QOR_GlobalVariables.sceneLoading) return;
        int burst = p == 0 ? 700 : 100;
        foreach (var particles in PlaceholderParticles(decoPlaceHolders[p]!)) particles.Emit(burst);
        QOR_GlobalVariables.decoIndexes[p] = spriteIndex;
        QOR_SoundManager.Instance?.Play_inAppBought();
        Log.Info("DecoIndex pos: " + p + " value: " + spriteIndex);
    }

    public void ClearTank()
    {
        // Children 0 and 1 stay; the placeholders emptied below are children of child 0. Counting
        // down keeps the remaining indexes valid even if a destroyed child leaves the list at
        // once.
        if (fishParent is not null)
            for (int i = fishParent.ChildCount - 1; i >= 2; i--) World.Destroy(fishParent.GetChild(i).SceneObject);
        Array.Clear(QOR_GlobalVariables.fishIndexes);
        if (fishParent is { ChildCount: > 0 })
            foreach (var placeholder in fishParent.GetChild(0).Children)
                if (placeholder.SceneObject.GetComponent<Image>() is { } image) image.Sprite = emptySprite;
        Array.Fill(QOR_GlobalVariables.decoIndexes, -1);
        if (decosButtonsHolder is not null)
            for (int i = 0; i < decosButtonsHolder.ChildCount; i++) SelectedMark(i, false);
    }

    /// <summary>
    /// Takes X and Y as local coordinates of the sparkle and keeps its own depth.
    /// </summary>
    public void ShowSparkle(Vector3 pos)
    {
        if (sparkle is null) return;
        sparkle.LocalPosition = new Vector3(pos.X, pos.Y, sparkle.LocalPosition.Z);
        sparkle.SceneObject.GetComponent<ParticleSystem>()?.Emit(100);
    }

    // A decoration button's child 2 is its selected mark.
    private void SelectedMark(int index, bool shown)
    {
        if (decosButtonsHolder is null || index < 0 || index >= decosButtonsHolder.ChildCount) return;
        var button = decosButtonsHolder.GetChild(index);
        if (button.ChildCount > 2) button.GetChild(2).SceneObject.SetActive(shown);
    }

    /// <summary>
    /// Looks only at the first two children; OfType drops the nulls of those without a particle
    /// system.
    /// </summary>
    private static IEnumerable<ParticleSystem> PlaceholderParticles(Transform placeholder) =>
        placeholder.Children.Take(2).Select(c => c.SceneObject.GetComponent<ParticleSystem>()).OfType<ParticleSystem>();
}
