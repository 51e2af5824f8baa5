using System.Collections;
using Playroom.Engine;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.Transitions;

namespace Playroom.Games.PotatoFactory;

/// <summary>
/// The garden's controller: counts the potatoes that land in the basket, shows Next at the third, keeps the
/// shovel in play up to the sixth, and every 8 idle seconds shows the shovel hint over a plant.
/// </summary>
public sealed class PotatoGardenScene : Component
{
    public const string HintState = "tutorial";
    public const string HintBool = "digging";

    public ShovelDragScript? Shovel;
    public float timeTutorial;
    public float periodTutorial = 8f;
    public StateAnimator? animButtonNext;
    public StateAnimator? animShovelTutorial;
    public List<SceneObject> PotatoPositions = new();

    protected override void OnFirstActive() => StartRoutine(SceneStart());

    private IEnumerator SceneStart()
    {
        NYL_BlockClicks.Instance?.SetBlockAll(true);
        NYL_GameData.potatoesCollected = 0;
        timeTutorial = 4f;
        animButtonNext?.SceneObject.SetActive(false);
        NYL_LevelTransition.Instance?.ShowScene();
        yield return Wait.Seconds(1f);
        CallRepeating(nameof(TestTutorial), 1f, 1f);
        NYL_BlockClicks.Instance?.SetBlockAll(false);
        NYL_DragItem.OneItemEnabledNo = 0;
    }

    public void FoundPotato(SceneObject potato)
    {
        Shovel?.DisableMoving();
        CancelCall(nameof(TestTutorial));
        if (NYL_Tutorial.Instance is { } tutorial)
        {
            if (tutorial.tutStartPos.Count > 0) tutorial.tutStartPos[0].Position = potato.Transform.Position;
            tutorial.ShowTutorial(0);
        }
    }

    public void NextPotato()
    {
        NYL_GameData.potatoesCollected++;
        CallRepeating(nameof(TestTutorial), 1f, 1f);
        Log.Info("potatoes collected " + NYL_GameData.potatoesCollected);
        if (NYL_GameData.potatoesCollected == 3) animButtonNext?.SceneObject.SetActive(true);
        if (NYL_GameData.potatoesCollected <= 5) Shovel?.EnableMoving();
    }

    /// <summary>One hint tick: at the period, the shovel hint goes to a plant being dug, else to a random untouched one.</summary>
    public void TestTutorial()
    {
        timeTutorial += 1f;
        if (timeTutorial == periodTutorial - 2f) animShovelTutorial?.SetBool(HintBool, false);
        if (timeTutorial != periodTutorial || (Shovel?.bDrag ?? false)) return;
        var candidates = PotatoPositions.Where(p => p.IsAlive() && p.Transform.ChildCount > 0).ToList();
        if (candidates.Count == 0) return;
        var winner = candidates.FirstOrDefault(p => p.GetComponent<PotatoPlant>() is { phase: > 0 }) ?? candidates[Rng.Range(0, candidates.Count)];
        if (animShovelTutorial?.Transform.Parent is { } hintParent) hintParent.Position = winner.Transform.Position;
        timeTutorial = 0f;
        animShovelTutorial?.Play(HintState, 0, 0f);
    }

    public void ButtonNextClicked() => FactoryExit.Take(FactoryChain.Leave(FactoryChain.Garden));
}
