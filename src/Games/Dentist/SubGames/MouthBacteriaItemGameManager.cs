/*
 * Runs the game of tapping bacteria. CreateOneBacteria copies a random template to a random place;
 * each Bacteria that is hit calls Squashed, which raises points and, on reaching
 * pointsForLevelComplete, calls GameCompleted. That squashes the rest and passes the win upward
 * from sub-tool to parent tool to the page's phase, stopping at the first level that is not
 * complete. The score and the game itself are static because the bacteria reach them that way.
 */
using System.Globalization;
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;

namespace Playroom.Games.Dentist;

/// <summary>
/// Tap the bacteria: bacteria jump about in a mouth picture and can be squashed only over its dark area.
/// Squashing the required number squashes the rest, finishes the sub-tool and, with its last sibling,
/// the parent tool, counting one finished tool of the page.
/// </summary>
public sealed class MouthBacteriaItemGameManager : Component
{
    public const string BacteriaTag = "Bacteria";

    public SceneObject[] bacterias = [];
    public SceneObject? rootObjectsForBacterias;
    public float maxBacteriaAnimationSpeed = 1.4f, minBacteriaAnimationSpeed = 0.8f;
    public RectTransform? topLeftBorderForBacteriaCreation, bottomRightBorderForBacteriaCreation;
    /// <summary>
    /// Compared for equality with a score that rises by 1, so it has to be a whole number.
    /// </summary>
    public float pointsForLevelComplete = 5;
    /// <summary>Most bacteria jumping about at once; none come out once the game is won.</summary>
    public int maxLiveBacteria = 6;
    public ZKE_HoldItemOverItem? parentItem;
    public SceneObject? subitem;
    public Text? bacteriasNumberHolder;
    public SceneObject? checkMark;
    public SceneObject? closeButtonFinishedAnimationHolder;
    public ZKE_HoldItemOverItem? item1, item2, item3;

    public static float points;
    public static MouthBacteriaItemGameManager? gameManager;

    static MouthBacteriaItemGameManager() => StaticState.Register(() => (points, gameManager) = (0, null));

    protected override void OnCreated()
    {
        // The score is reset on creation and not on enabling, so closing and reopening the pop-up
        // keeps it.
        points = 0;
        gameManager = this;
    }

    protected override void OnEnabled()
    {
        // Each time the object is enabled, the marks of whatever is already finished play again,
        // for this game and for the three tools.
        if (points >= pointsForLevelComplete) PlayDone(checkMark);
        foreach (var tool in new[] { item1, item2, item3 })
            if (tool is not null && tool.CheckIfAllItemsAreFinished()) PlayDone(tool.FinishedUsingItemMarkHolder);
    }

    public void CreateOneBacteria()
    {
        if (bacterias.Length == 0 || rootObjectsForBacterias is null || topLeftBorderForBacteriaCreation is not { } a || bottomRightBorderForBacteriaCreation is not { } b) return;
        // The limit counts only bacteria not yet squashed: with 6 alive nothing comes out, and one
        // hit makes room even while the squashed one is still a child of the root.
        if (points >= pointsForLevelComplete || LiveBacteria(rootObjectsForBacterias) >= maxLiveBacteria) return;
        // X and Y are drawn separately between the two corner markers, so a bacterium can appear
        // anywhere in the rectangle they span.
        float x = Rng.Range(a.AnchoredPosition.X, b.AnchoredPosition.X);
        float y = Rng.Range(a.AnchoredPosition.Y, b.AnchoredPosition.Y);
        var bacterium = World.Copy(bacterias[Rng.Range(0, bacterias.Length)], rootObjectsForBacterias.Transform);
        bacterium.SetActive(true);
        bacterium.Transform.LocalScale = Vector3.One;
        if (bacterium.Transform is RectTransform rect) rect.AnchoredPosition = new Vector2(x, y);
        else bacterium.Transform.LocalPosition = new Vector3(x, y, 0);
        if (bacterium.Transform.ChildCount > 0 && bacterium.Transform.GetChild(0).SceneObject.GetComponent<StateAnimator>() is { } body)
        {
            // Each bacterium gets its own speed, so they do not jump in step.
            body.Speed = Rng.Range(minBacteriaAnimationSpeed, maxBacteriaAnimationSpeed);
            body.Play("MouthBacteriaJump");
        }
    }

    private static int LiveBacteria(SceneObject root) =>
        root.Transform.Children.Count(c => c.SceneObject.GetComponent<Bacteria>() is { alreadySquashed: false });

    /// <summary>One more squashed: the counter goes down, the last one ends the game.</summary>
    internal void Squashed()
    {
        points += 1;
        // Shows what is left, not the score: with 5 required, the second hit writes 3.
        if (bacteriasNumberHolder is not null) bacteriasNumberHolder.Content = (pointsForLevelComplete - points).ToString(LocalClock.Culture);
        // Bacteria ignores taps once the score is reached, so this equality holds for one hit
        // only.
        if (points == pointsForLevelComplete) GameCompleted();
    }

    public void GameCompleted()
    {
        // The loop runs over a copy of the child list, so it does not depend on that list staying
        // unchanged.
        if (rootObjectsForBacterias is { } root)
            foreach (var child in root.Transform.Children.ToArray())
            {
                if (child.SceneObject.Tag != BacteriaTag || child.ChildCount == 0) continue;
                var body = child.GetChild(0);
                // Undoes the random jump speed, so the squash plays equally fast on all of them.
                if (body.SceneObject.GetComponent<StateAnimator>() is { } animator) animator.Speed = 1;
                if (body.ChildCount > 0) body.LocalPosition = body.GetChild(0).LocalPosition;
                body.SceneObject.GetComponent<StateAnimator>()?.Play("MouthBacteriaSquashed");
            }
        var sub = subitem?.GetComponent<ZKE_HoldItemOverItem>();
        // Ticked before the sub-tool is asked below whether its siblings are done too.
        if (sub is not null) for (int i = 0; i < sub.ItemsDone.Count; i++) sub.ItemsDone[i] = true;
        PlayDone(checkMark);
        // While a sibling is still open the win ends here, with this sub-tool's own tick as its
        // only sign.
        if (sub is null || !sub.CheckIfAllSubitemsAreDone() || parentItem is not { } parent) return;
        for (int i = 0; i < parent.ItemsDone.Count; i++) parent.ItemsDone[i] = true;
        WonGame.ClearPictures(parent);
        if (!parent.CheckIfAllItemsAreFinished() || ZKE_LevelManager.levelManager is not { } manager) return;
        // Counted before the phase check, so that check already finds this tool among the finished
        // ones.
        manager.CountFinishedTool();
        PlayDone(parent.FinishedUsingItemMarkHolder);
        closeButtonFinishedAnimationHolder?.SetActive(true);
        if (!manager.CheckIfPhaseIsFinished()) return;
        MagicPotionManager.Particles(manager.successParticleHolder);
        manager.ShowWayOn();
    }

    private static void PlayDone(SceneObject? mark) => mark?.GetComponent<StateAnimator>()?.Play("ItemDoneAnimation");
}
