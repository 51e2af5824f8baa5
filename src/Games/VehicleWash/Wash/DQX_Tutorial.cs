using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>
/// The inactivity help pointer ("Tutorial"): after a quiet spell it points at the carousel, at the next tool's
/// button, or at a target of the tool that is out. The rest of the game steers it through the statics; it sets
/// them up first, so that the carousel's pause for a locked vehicle holds.
/// </summary>
[ExecutionOrder(-100)]
public sealed partial class DQX_Tutorial : Component
{
    public const string ObjectName = "Tutorial";
    public const float Tick = 0.1f;

    public static bool bPause;
    public static string tutorialState = "";
    public static float timeWaitToShowHelp = 10f;
    public static float PeriodToShowHelp = 8f;

    static DQX_Tutorial() => StaticState.Register(() =>
    {
        bPause = false;
        tutorialState = "";
        timeWaitToShowHelp = 10f;
        PeriodToShowHelp = 8f;
    });

    public string tutorialStateOld = "";
    public StateAnimator? animTutorial;
    public Vector3 startPos;
    public Vector3 endPos;
    public bool bHidden = true;

    public void HidePointer()
    {
        if (!bHidden)
        {
            bHidden = true;
            Log.Info("HidePointer");
            Anim?.SetTrigger("Hide");
        }
        StopAllRoutines();
        timeWaitToShowHelp = PeriodToShowHelp;
    }

    public void StartPointing()
    {
        bHidden = false;
        Anim?.SetTrigger("moveStart");
        Log.Info("StartPointing");
    }

    public void LiftPointer()
    {
        Anim?.SetTrigger("moveEnd");
        Log.Info("LiftPointer");
        bHidden = true;
        timeWaitToShowHelp = PeriodToShowHelp;
    }

    private StateAnimator? Anim => animTutorial.IsAlive() ? animTutorial : animTutorial = GetComponent<StateAnimator>();
}
