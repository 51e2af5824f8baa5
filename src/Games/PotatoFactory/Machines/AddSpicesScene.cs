/*
 * Runs the spice step on top of MachineScene, which checks the pressed button and then starts
 * RunMachine and calls OnRightButton. OnRightButton gives the chip layers the task's colour but
 * leaves them invisible; clip events then call SpiceOnChipsAnimation to fade each one in, and
 * ChangeTask to move on. RunMachine holds bMachineOn for about ten seconds, and presses during
 * that time only sound the error.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Template.Shell.Transitions;

namespace Playroom.Games.PotatoFactory;

/// <summary>The spice machine: four turns, each sprinkling the task's colour over the chips, layer by layer as its clip says.</summary>
public sealed class AddSpicesScene : MachineScene
{
    public const string SpiceSound = "AddSpiceSound";

    public List<Color> spiceColor = new();
    public List<SpriteRenderer> ImageOnChips = new();

    protected override string Step => FactoryChain.AddSpices;

    protected override IEnumerable<string> LoopingSounds => [MachineSound, SpiceSound];

    protected override IEnumerator Opening()
    {
        psSpice?.SceneObject.SetActive(false);
        NYL_LevelTransition.Instance?.ShowScene();
        yield return Wait.Seconds(1f);
        spiceDone = 0;
    }

    protected override void OnRightButton()
    {
        if (currentTask < 0 || currentTask >= spiceColor.Count) return;
        var colour = spiceColor[currentTask];
        if (psSpice is not null) psSpice.StartColor = colour;
        // Alpha 0 bares the chips again for this turn, while the hue stays in the layer for
        // Sprinkle to read back.
        foreach (var layer in ImageOnChips) layer.Color = colour.WithAlpha(0f);
    }

    protected override IEnumerator RunMachine()
    {
        FactoryExit.PlaySound(MachineSound);
        animMachine?.Play("MachineOn", 0, 0f);
        if (psSpice is not null)
        {
            psSpice.SceneObject.SetActive(true);
            psSpice.Play();
        }
        yield return Wait.Seconds(8f);
        psSpice?.Stop();
        yield return Wait.Seconds(2f);
        bMachineOn = false;
        FactoryExit.StopSound(MachineSound);
    }

    /// <summary>The clip's event: layer i of the chips takes the spice over a second.</summary>
    public void SpiceOnChipsAnimation(int layer)
    {
        if (layer < 0 || layer >= ImageOnChips.Count) return;
        if (layer == 3) animTask?.Play("message", 0, 0f);
        StartRoutine(Sprinkle(ImageOnChips[layer]));
    }

    private IEnumerator Sprinkle(SpriteRenderer layer)
    {
        var colour = layer.Color;
        FactoryExit.PlaySound(SpiceSound);
        for (float p = 0f; p < 1f; p += Clock.Delta)
        {
            layer.Color = colour.WithAlpha(p);
            yield return null;
        }
        // The loop exits once p reaches 1 without drawing it, so full opacity is set here.
        layer.Color = colour.WithAlpha(1f);
        FactoryExit.PlaySound("ActionCompleted");
        FactoryExit.StopSound(SpiceSound);
    }

    public override void ChangeTask()
    {
        // spiceDone holds the turns completed before this one: at 0, 1 and 2 a new task is drawn,
        // at 3 the fourth turn ends the step.
        if (spiceDone > 2)
        {
            Finish();
            return;
        }
        spiceDone++;
        DrawNewTask();
        PointTutorialAtTask(1);
    }
}
