using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>
/// The mould scene: the batter is poured from the bowl into the mould in six steps, then the baking scene
/// follows. On the first fill of the game the hand shows the way from the start; later it comes after 10 s idle.
/// </summary>
public sealed class Gameplay2a : KitchenController
{
    public Transform? Mold, MoldDough, PourStream;
    public Bowl? bowl;
    public HelpHand? HandPointer;
    public Vector3 handPointerPosition, MoldPointerPosition;
    public int FillStep = 1;
    public bool bEnableMove, bEnableBowl = true;

    protected override void OnFirstActive()
    {
        base.OnFirstActive();
        MoldDough?.SceneObject.SetActive(false);
        PourStream?.SceneObject.SetActive(false);
        if (Model.Tutorial > 1) CallRepeating(nameof(TestHelpNeeded), 0.5f, 0.5f);
        StartRoutine(nameof(StartGame));
    }

    public IEnumerator StartGame()
    {
        bEnableMove = false;
        HandPointer?.HideAtOnce();
        yield return Wait.Seconds(2f);
        ShowPointer();
        bEnableMove = true;
        bStartGame = true;
    }

    public void ShowPointer()
    {
        if (Model.Tutorial >= 2 && !bShowHelp) return;
        HandPointer?.Show();
        CurrentTimeToShowHelp = 0;
    }

    public void HidePointer() => HandPointer?.Hide();

    public void TestHelpNeeded()
    {
        if (!IdleHelpDue()) return;
        ShowPointer();
        HandPointer?.GlideTo(bowl is { bDrag: true } ? MoldPointerPosition : handPointerPosition);
    }

    public void EnableMoveObjects(bool value) => bEnableMove = value;

    /// <summary>The stream runs from the bowl's lip down into the mould while the bowl pours.</summary>
    public void Pouring(bool on)
    {
        if (PourStream is null) return;
        PourStream.SceneObject.SetActive(on);
        if (!on || bowl is null || Mold is null) return;
        var lip = bowl.Transform.Position + new Vector3(1.2f, 0.2f, 0);
        float top = lip.Y, bottom = Mold.Position.Y;
        PourStream.Position = new Vector3(lip.X, (top + bottom) / 2f, -0.1f);
        PourStream.LocalScale = new Vector3(1f, MathF.Max(0.1f, (top - bottom) / 2.6f), 1f);
    }

    public void GoalPointer() => HandPointer?.GlideTo(MoldPointerPosition);

    /// <summary>The mould's batter rises a step; at step 6 the scene ends.</summary>
    public void FillDough()
    {
        CurrentTimeToShowHelp = 0;
        if (FillStep == 2) MoldDough?.SceneObject.SetActive(true);
        if (FillStep == 3) HidePointer();
        if (MoldDough is not null) Tweens.Move(MoldDough, MoldDough.Position + new Vector3(0, 0.15f, 0), 0.6f);
        if (FillStep == 6)
        {
            bEnableBowl = false;
            StartRoutine(nameof(ShowEndMenu));
        }
    }

    public IEnumerator ShowEndMenu()
    {
        CancelCall(nameof(TestHelpNeeded));
        if (Model.Tutorial <= 1)
        {
            Model.Tutorial = 2;
            Model.SaveTutorialProgress();
        }
        bEnableMove = false;
        HidePointer();
        Pouring(false);
        if (bowl is not null) bowl.StartRoutine(bowl.MoveBack(1.5f));
        yield return Wait.Seconds(2f);
        Block(true);
        LoadAfter(CakeScenes.Gameplay3, 1f);
    }
}
