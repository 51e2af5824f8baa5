/*
 * Drives the feeding scene phase by phase. LoadCurrentPhase shows a hint and slides in the tool it
 * needs; the milk, cereal, spoon and napkin then report back through MilkPoured, OatMealPoured,
 * Feeded and NapkinUsed, while SpoonMixFinished ends the stirring. Each report that completes a
 * phase hides the hint and calls NextPhase. The static flags of PWE_Spoon are shared state: this
 * class opens feedPet for the feeding phase and closes it after the last spoonful. Prepare must
 * run first, since it finds the parts; parts not found are skipped.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Care;
using Playroom.Games.PetDoctor.Toolkit;

namespace Playroom.Games.PetDoctor.Feeding;

/// <summary>
/// Feeding: pour milk and oatmeal into the dish, stir with the spoon, feed the pet spoonful by spoonful
/// (its face gets messier each time) and wipe its face with the napkin.
/// </summary>
public sealed class MiniGame5Manager : CareGameManager
{
    public const string DishPath = "FG/DishHolder";

    private static MiniGame5Manager? instance;

    static MiniGame5Manager() => StaticState.Register(() => instance = null);

    public MiniGame5Manager() : base(CareFrameRow.Feeding) { }

    public static MiniGame5Manager? Instance => instance.IsAlive() ? instance : null;

    public MiniGame5Phases currentPhase => (MiniGame5Phases)Phase;

    /// <summary>
    /// Spoonfuls needed to end the feeding phase, and the divisor for the mess on the face, so it
    /// must not be zero.
    /// </summary>
    public int feedCount { get; set; } = 5;
    public int feededTimes { get; private set; }

    public Transform? itemPosition { get; private set; }
    public Transform? itemOfScreenPosition { get; private set; }
    public SceneObject? milkItem { get; private set; }
    public SceneObject? cerealItem { get; private set; }
    public SceneObject? spoon { get; private set; }
    public SceneObject? napkin { get; private set; }
    public Image? cleanWithNapkin { get; private set; }

    protected override void OnCreated() => instance = this;

    /// <summary>Finds the scene's parts; the spoon starts empty and closed whatever an earlier visit left.</summary>
    protected override void Prepare()
    {
        FindBar(emptied: false);
        itemPosition = Below("ItemPoint")?.Transform;
        itemOfScreenPosition = Below("PointOutOfScene")?.Transform;
        milkItem = Below("FG/Milk");
        cerealItem = Below("FG/Cereal");
        spoon = Below("FG/SpoonHolder");
        napkin = Below("FG/TissueHolder");
        cleanWithNapkin = Pet?.Transform.Find("Head/CleanWithTissue")?.SceneObject.GetComponent<Image>();
        PWE_Spoon.hasFood = false;
        PWE_Spoon.feedPet = false;
    }

    public override void LoadCurrentPhase()
    {
        switch (currentPhase)
        {
            case MiniGame5Phases.MilkPhase:
                Hint("Tut1MG5", 1.5f);
                Show(milkItem);
                break;
            case MiniGame5Phases.OatMealPhase:
                Hint("Tut2MG5", 1.2f);
                Show(cerealItem);
                break;
            case MiniGame5Phases.SpoonMixPhase:
                Show(spoon);
                Hint("Tut3MG5", 0.7f);
                break;
            case MiniGame5Phases.SpoonFeedPhase:
                Hint("Tut4MG5", 0.7f);
                // The spoon is still on screen from the stirring, so nothing is shown here;
                // without this flag its dips in the dish would take no food.
                PWE_Spoon.feedPet = true;
                break;
            case MiniGame5Phases.NapkinPhase:
                Hint("Tut5MG5", 1f);
                // Looks first where SpoonMixFinished finds the held spoon, then falls back to the
                // one Prepare found under FG.
                var held = Below("SpoonHolder") ?? spoon;
                // Dragging goes off before the slide starts, so that the finger and LerpToPos do
                // not both move the spoon.
                if (held?.GetComponent<PWE_ItemDrag>() is { } drag) drag.Enabled = false;
                if (held is not null) RemoveItemFromScreen(held);
                Show(napkin);
                break;
        }
    }

    private void Show(SceneObject? item)
    {
        if (item is not null) ShowItemOnScreen(item);
    }

    public override void ShowItemOnScreen(SceneObject item)
    {
        // Slides the item in from wherever it stands; without an ItemPoint in the scene it stays
        // put.
        if (itemPosition is not null) StartRoutine(LerpToPos(item, itemPosition.Position));
    }

    public override void RemoveItemFromScreen(SceneObject item)
    {
        if (itemOfScreenPosition is not null) StartRoutine(LerpToPos(item, itemOfScreenPosition.Position));
    }

    /// <summary>One physics step length of the way a frame, ending exactly on the goal.</summary>
    public IEnumerator LerpToPos(SceneObject item, Vector3 position)
    {
        // Taken once, so the item moves at an even pace; reading the current position each frame
        // would make it slow down towards the goal.
        var start = item.Transform.Position;
        float t = 0;
        // Ends the routine if the item is destroyed on the way.
        while (item.IsAlive())
        {
            // Progress counts frames, not seconds: with a step of 0.02 the slide takes about 50
            // frames, so it is quicker at a higher frame rate. The clamp below keeps the last
            // position exactly on the goal.
            t += Clock.PhysicsStep;
            item.Transform.Position = Vector3.Lerp(start, position, Math.Clamp(t, 0f, 1f));
            if (t > 1f) yield break;
            yield return null;
        }
    }

    public void MilkPoured()
    {
        Below(DishPath)?.GetComponent<StateAnimator>()?.Play("MilkAppear");
        HideHint();
        NextPhase();
    }

    public void OatMealPoured()
    {
        Below(DishPath)?.GetComponent<StateAnimator>()?.Play("CerealAppear");
        HideHint();
        NextPhase();
    }

    /// <summary>The stirring is done (the dish's done event, while the spoon is held).</summary>
    public void SpoonMixFinished()
    {
        // Ends the drag from code, because the finger may still hold the spoon when the stirring
        // is done.
        Below("SpoonHolder")?.GetComponent<PWE_ItemDrag>()?.OnDragEnd(null);
        Below(DishPath)?.GetComponent<StateAnimator>()?.Play("Default");
        foreach (var food in new[] { "Dish/DishFood4", "Dish/DishFood1", "Dish/DishFood2", "Dish/DishFood3" })
            Below(DishPath + "/" + food)?.SetActive(false);
        // The mixed food is the one left visible; PWE_Spoon lowers this same object at each dip.
        Below(DishPath + "/Dish/DishFood5")?.SetActive(true);
        Log.Info("SPOONMIX FINISHED");
        HideHint();
        NextPhase();
    }

    public void Feeded()
    {
        feededTimes++;
        // The cast avoids whole-number division, which would give 0 until the last spoonful. With
        // feedCount 5 the mess goes 0.2, 0.4, 0.6, 0.8, 1.
        if (cleanWithNapkin is not null) cleanWithNapkin.Color = Color.White.WithAlpha((float)feededTimes / feedCount);
        if (feededTimes < feedCount) return;
        // With the count reached, the dish stops taking part in triggers and feedPet closes, so no
        // further dip fills the spoon.
        if (Below(DishPath)?.GetComponent<BoxCollider2D>() is { } box) box.Enabled = false;
        PWE_Spoon.feedPet = false;
        HideHint();
        NextPhase();
    }

    public void NapkinUsed()
    {
        cleanWithNapkin?.SceneObject.SetActive(false);
        HideHint();
        NextPhase();
    }

    /// <summary>
    /// Without a live hand the call is skipped, and the phases still run without hints.
    /// </summary>
    private static void Hint(string animation, float delay) => PWE_Minigame5Tutorial.Instance?.NextAnimation(animation, delay);

    // A used tool takes its hint away; the next tool's hint comes with its phase.
    private static void HideHint() => PWE_Minigame5Tutorial.Instance?.TaskFinished();
}
