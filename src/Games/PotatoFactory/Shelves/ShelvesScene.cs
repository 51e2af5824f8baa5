using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.Transitions;

namespace Playroom.Games.PotatoFactory;

/// <summary>
/// The last step: sixteen filled bags, shuffled, fly in two at a time onto two landing spots; each is dragged to
/// its own place on the shelves, and the next pair comes once both stand. Sixteen on the shelves shows Next.
/// </summary>
public sealed class ShelvesScene : Component
{
    public const int BagCount = 16;

    public List<SceneObject> ChipsBags = new();
    public List<SceneObject> EndPos = new();
    public int BagsInPlace;
    public StateAnimator? animButtonNext;

    protected override void OnFirstActive() => StartRoutine(SceneStart());

    private IEnumerator SceneStart()
    {
        animButtonNext?.SceneObject.SetActive(false);
        NYL_BlockClicks.Instance?.SetBlockAll(true);
        Shuffle();
        NYL_LevelTransition.Instance?.ShowScene();
        yield return Wait.Seconds(1f);
        StartRoutine(FlyPair());
        NYL_BlockClicks.Instance?.SetBlockAll(false);
    }

    /// <summary>Twenty swaps of two places drawn independently (a place may be swapped with itself).</summary>
    public void Shuffle()
    {
        if (ChipsBags.Count == 0) return;
        for (int i = 0; i < 20; i++)
        {
            int a = Rng.Range(0, ChipsBags.Count), b = Rng.Range(0, ChipsBags.Count);
            (ChipsBags[a], ChipsBags[b]) = (ChipsBags[b], ChipsBags[a]);
        }
    }

    /// <summary>The next two bags fly along an arc onto the landing spots in a second, then may be dragged.</summary>
    private IEnumerator FlyPair()
    {
        NYL_DragItem.OneItemEnabledNo = 0;
        int first = BagsInPlace;
        if (first + 1 >= ChipsBags.Count || EndPos.Count < 2) yield break;
        var bags = new[] { ChipsBags[first], ChipsBags[first + 1] };
        var starts = bags.Select(b => b.Transform.Position).ToArray();
        var arc = new Vector3(0f, 5f, 0f);
        for (float t = 0f; ;)
        {
            t += Clock.Delta;
            yield return Wait.EndOfFrame;
            for (int i = 0; i < 2; i++)
                if (bags[i].IsAlive())
                    bags[i].Transform.Position = Vector3.Lerp(starts[i], EndPos[i].Transform.Position, Math.Clamp(t, 0f, 1f)) + arc * Math.Clamp(t, 0f, 1f) * (1f - Math.Clamp(t, 0f, 1f));
            if (t >= 1f) break;
        }
        foreach (var bag in bags)
            if (bag.GetComponent<NYL_DragItem>() is { } item) item.Enabled = true;
        NYL_DragItem.OneItemEnabledNo = 1;
        if (first != 0) yield break;
        yield return Wait.Seconds(1f);
        if (NYL_Tutorial.Instance is { } tutorial && tutorial.tutEndPos.Count > 0 && bags[0].GetComponent<NYL_DragItem>()?.TargetPoint.FirstOrDefault() is { } place)
            tutorial.tutEndPos[0].Position = place.Position;
        NYL_Tutorial.Instance?.ShowTutorial(0);
    }

    /// <summary>A bag has settled on its shelf place.</summary>
    public void ChipsShelve()
    {
        if (BagsInPlace == 0) NYL_Tutorial.Instance?.StopTutorial();
        BagsInPlace++;
        NYL_DragItem.OneItemEnabledNo = 1;
        if (BagsInPlace % 2 == 0 && BagsInPlace < BagCount)
        {
            Log.Info("Show" + BagsInPlace);
            StartRoutine(FlyPair());
        }
        else if (BagsInPlace == BagCount)
        {
            Log.Info("Kraj");
            animButtonNext?.SceneObject.SetActive(true);
        }
    }

    public void ButtonNextClicked()
    {
        NYL_Tutorial.Instance?.StopTutorial();
        FactoryExit.Take(FactoryChain.Leave(FactoryChain.ShelvesScene));
    }
}
