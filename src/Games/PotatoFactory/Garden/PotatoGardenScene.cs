using System.Collections;
using System.Numerics;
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

    /// <summary>The basket's places: the front row first, then the back row, each left to right.</summary>
    public List<Transform?> BasketSlots = new();

    /// <summary>How large a potato lies in the basket, beside its size in the ground, so six fit side by side in two rows.</summary>
    public const float BasketScale = 0.8f;
    public const int BasketRow = 3;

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
        SettleBasket();
        NYL_GameData.potatoesCollected++;
        CallRepeating(nameof(TestTutorial), 1f, 1f);
        Log.Info("potatoes collected " + NYL_GameData.potatoesCollected);
        if (NYL_GameData.potatoesCollected == 3) animButtonNext?.SceneObject.SetActive(true);
        if (NYL_GameData.potatoesCollected <= 5) Shovel?.EnableMoving();
    }

    /// <summary>Every potato in the basket at its basket size, the front row drawn over the back one.</summary>
    private void SettleBasket()
    {
        for (int i = 0; i < BasketSlots.Count; i++)
        {
            if (BasketSlots[i] is not { ChildCount: > 0 } slot) continue;
            var potato = slot.GetChild(0);
            potato.LocalScale = new Vector3(BasketScale, BasketScale, 1f);
            if (potato.SceneObject.GetComponent<SpriteRenderer>() is { } look) look.OrderInLayer = i < BasketRow ? FrontOrder : BackOrder;
        }
    }

    private const int BackOrder = 10, FrontOrder = 11;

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
