using System.Collections;
using Playroom.Engine;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Sound;

namespace Playroom.Games.PotatoFactory;

/// <summary>
/// A factory machine step: the bubble shows a task (one of eight), the player presses the machine's button of
/// that task, the machine runs its clip, and the clip's "ChangeTask" event brings the next task until the last
/// turn shows Next. A wrong button, or any button while the machine runs, only sounds the error.
/// </summary>
public abstract class MachineScene : Component
{
    public const int TaskCount = 8;
    public const string ButtonsPath = "MachineButtons/Button0";
    public const string MachineSound = "PotatoMachineSound";

    public ParticleSystem? psSpice;
    public StateAnimator? animMachine;
    public List<Sprite> SpritesTask = new();
    public SpriteRenderer? ImageCurrentTask;
    public StateAnimator? animTask;
    public StateAnimator? animButtonNext;
    public int spiceDone;
    public bool bMachineOn;
    public int currentTask = -1;

    /// <summary>The step this machine is, in the factory's chain.</summary>
    protected abstract string Step { get; }

    /// <summary>The sounds stopped when the game is left.</summary>
    protected abstract IEnumerable<string> LoopingSounds { get; }

    protected override void OnFirstActive() => StartRoutine(SceneStart());

    private IEnumerator SceneStart()
    {
        animButtonNext?.SceneObject.SetActive(false);
        NYL_BlockClicks.Instance?.SetBlockAll(true);
        currentTask = Rng.Range(0, TaskCount);
        ShowTask();
        yield return Opening();
        NYL_BlockClicks.Instance?.SetBlockAll(false);
        PointTutorialAtTask(0);
        if (NYL_SoundManager.Instance is { } manager)
            foreach (var name in LoopingSounds)
                if (manager.Source(name) is { } sound) manager.listStopSoundOnExit.Add(sound);
    }

    /// <summary>The reveal and the first second.</summary>
    protected abstract IEnumerator Opening();

    /// <summary>Shows the current task on the bubble (and on whatever else shows it).</summary>
    protected virtual void ShowTask()
    {
        if (ImageCurrentTask is not null && currentTask >= 0 && currentTask < SpritesTask.Count) ImageCurrentTask.Sprite = SpritesTask[currentTask];
    }

    /// <summary>A machine button, numbered 1 to 8.</summary>
    public void ButtonSpiceClicked(int button)
    {
        if (spiceDone > 3) return;
        if (button != currentTask + 1 || bMachineOn)
        {
            Log.Info($"machine button {button} does nothing now (task {currentTask + 1}, running {bMachineOn})");
            FactoryExit.PlaySound("ErrorSound");
            return;
        }
        NYL_Tutorial.Instance?.StopTutorial();
        bMachineOn = true;
        StartRoutine(RunMachine());
        OnRightButton();
    }

    protected virtual void OnRightButton() { }

    protected abstract IEnumerator RunMachine();

    /// <summary>The clip's event: the next task, or the end of the step after the last turn.</summary>
    public abstract void ChangeTask();

    /// <summary>A task different from the current one.</summary>
    protected void DrawNewTask()
    {
        int next;
        do next = Rng.Range(0, TaskCount);
        while (next == currentTask);
        currentTask = next;
        ShowTask();
    }

    /// <summary>The hand's first start point goes onto the task's button, then the hint shows.</summary>
    protected void PointTutorialAtTask(int phase)
    {
        if (NYL_Tutorial.Instance is not { } tutorial) return;
        if (tutorial.tutStartPos.Count > 0 && World.Find(ButtonsPath + (currentTask + 1)) is { } button)
            tutorial.tutStartPos[0].Position = button.Transform.Position;
        tutorial.ShowTutorial(phase);
    }

    /// <summary>The last turn is done: no task, the bubble empty, Next shown.</summary>
    protected void Finish()
    {
        NYL_Tutorial.Instance?.StopTutorial();
        if (ImageCurrentTask is not null) ImageCurrentTask.Enabled = false;
        currentTask = -1;
        animButtonNext?.SceneObject.SetActive(true);
        Log.Info(Step + ": all turns done");
    }

    public void ButtonNextClicked()
    {
        NYL_Tutorial.Instance?.StopTutorial();
        FactoryExit.Take(FactoryChain.Leave(Step));
    }
}
