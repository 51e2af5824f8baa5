using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>The mould scene: the batter is poured from the bowl into the mould in six steps, then the baking scene follows.</summary>
public sealed class Gameplay2a : KitchenController
{
    public Transform? Mold, MoldDough, PourStream;
    public Bowl? bowl;
    public SceneObject? HandPointer;
    public int FillStep = 1;
    public bool bEnableMove, bEnableBowl = true;

    protected override void OnFirstActive()
    {
        base.OnFirstActive();
        MoldDough?.SceneObject.SetActive(false);
        PourStream?.SceneObject.SetActive(false);
        if (Model.Tutorial > 1) HandPointer?.SetActive(false);
        StartRoutine(nameof(StartGame));
    }

    public IEnumerator StartGame()
    {
        yield return Wait.Seconds(2f);
        bEnableMove = true;
        bStartGame = true;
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

    public void GoalPointer()
    {
        if (HandPointer is not null && Mold is not null) Tweens.Move(HandPointer.Transform, Mold.Position + new Vector3(0.3f, -0.5f, -1), 1f);
    }

    /// <summary>The mould's batter rises a step; at step 6 the scene ends.</summary>
    public void FillDough()
    {
        if (FillStep == 2) MoldDough?.SceneObject.SetActive(true);
        if (FillStep == 3) HandPointer?.SetActive(false);
        if (MoldDough is not null) Tweens.Move(MoldDough, MoldDough.Position + new Vector3(0, 0.15f, 0), 0.6f);
        if (FillStep == 6)
        {
            bEnableBowl = false;
            StartRoutine(nameof(ShowEndMenu));
        }
    }

    public IEnumerator ShowEndMenu()
    {
        if (Model.Tutorial <= 1)
        {
            Model.Tutorial = 2;
            Model.SaveTutorialProgress();
        }
        bEnableMove = false;
        HandPointer?.SetActive(false);
        Pouring(false);
        if (bowl is not null) bowl.StartRoutine(bowl.MoveBack(1.5f));
        yield return Wait.Seconds(2f);
        Block(true);
        LoadAfter(CakeScenes.Gameplay3, 1f);
    }
}
