using System.Collections;
using Playroom.Engine;
using Playroom.Template.Shell.Transitions;

namespace Playroom.Games.PotatoFactory;

/// <summary>The packing machine: three turns, each filling the three bags of the task's kind; the bags show every new kind.</summary>
public sealed class PackingMachineScene : MachineScene
{
    public List<SpriteRenderer> ImageBags = new();
    public List<Sprite> SpritesBags = new();

    protected override string Step => FactoryChain.PackingMachine;

    protected override IEnumerable<string> LoopingSounds => [MachineSound];

    protected override IEnumerator Opening()
    {
        psSpice?.Stop();
        psSpice?.SceneObject.SetActive(false);
        yield return Wait.Seconds(1f);
        NYL_LevelTransition.Instance?.ShowScene();
    }

    protected override void ShowTask()
    {
        base.ShowTask();
        if (currentTask < 0 || currentTask >= SpritesBags.Count) return;
        foreach (var bag in ImageBags) bag.Sprite = SpritesBags[currentTask];
    }

    protected override IEnumerator RunMachine()
    {
        psSpice?.SceneObject.SetActive(true);
        FactoryExit.PlaySound(MachineSound);
        animMachine?.Play("MachineOnBags", 0, 0f);
        yield return Wait.Seconds(12f);
        bMachineOn = false;
        FactoryExit.StopSound(MachineSound);
    }

    /// <summary>The clip's event: a bag stands under the spout.</summary>
    public void BagInPositionAnimation() => psSpice?.Play();

    /// <summary>The clip's event: bag i is full.</summary>
    public void BagFullAnimation(int bag)
    {
        psSpice?.Stop();
        if (bag == 2) animTask?.Play("message", 0, 0f);
        FactoryExit.PlaySound("ActionCompleted");
    }

    public override void ChangeTask()
    {
        if (spiceDone <= 2)
        {
            spiceDone++;
            DrawNewTask();
        }
        if (spiceDone == 3) Finish();
        else PointTutorialAtTask(1);
    }
}
