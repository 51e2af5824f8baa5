/*
 * Moves the spoon with the pointer and turns its path round the bowl into mixing progress. OnFrame
 * decides whether a press picks the spoon up, breaks it or asks for a new one, and while it is
 * dragged reports each newly entered rim area to Touch. Touch keeps the sound alive, lets Stir
 * judge the step and advances gp1 on each fourth counted one. Breakage lives in DataManager and is
 * saved at once, so the picture drawn by Init follows the stored state.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>
/// The mixing spoon: after the seventh ingredient it is picked up and moved round the bowl's rim areas
/// "COL_BOWL_1".."COL_BOWL_4"; on spoon days it breaks at the first touch of the day and must be replaced.
/// </summary>
public sealed class VSK_Spoon : Component
{
    public const float HeightLimit = 3f;
    public const float SoundRest = 0.2f;

    /// <summary>
    /// Static, so it outlives the component; OnFirstActive and the StaticState registration both
    /// clear it, or a new spoon could start out as held.
    /// </summary>
    public static bool bDrag;

    static VSK_Spoon() => StaticState.Register(() => bDrag = false);

    public Gameplay1? gp1;
    public Sprite? BrokenSpoon, NormalSpoon;
    public Vector3 StartPosition;
    public readonly StirCounter Stir = new();
    public float mixingSoundStopTime;
    public bool bStopCR;

    private int area;

    private SpriteRenderer? Picture => GetComponent<SpriteRenderer>();

    protected override void OnFirstActive()
    {
        bDrag = false;
        StartPosition = Transform.Position;
    }

    public void Init()
    {
        if (Picture is not { } picture) return;
        // 0 means broken. Without a DataManager the comparison is false and the normal spoon is
        // shown.
        bool broken = DataManager.Instance?.PolomljenaVarjaca == 0;
        picture.Sprite = broken ? BrokenSpoon : NormalSpoon;
        picture.Color = broken ? new Color(0.45f, 0.45f, 0.45f, 1f) : Color.White;
    }

    public void NewSpoon()
    {
        if (DataManager.Instance is not { } model) return;
        model.PolomljenaVarjaca = 1;
        // Recording the day here keeps the breaking test in OnFrame from firing again on the same
        // day.
        model.NivoPoslednjegLomljenjaVarjace = model.SelectedLevel;
        model.SetGameplay1Data();
        Preferences.Save();
        Init();
    }

    public void ReturnSpoonToStartPlace() => StartRoutine(MoveBack(0f));

    protected override void OnFrame()
    {
        if (gp1 is null || DataManager.Instance is not { } model) return;
        if (!bDrag)
        {
            if (!KitchenController.PressedOn(SceneObject) || gp1.bMenuVisible) return;
            if (!gp1.bSpoonEneabled)
            {
                if (model.PolomljenaVarjaca == 0) Camera.Main?.SceneObject.SendMessage("BuySpoon");
                return;
            }
            var day = model.SelectedLevelData ?? LevelTable.Row(model.SelectedLevel);
            // Breaks once per spoon day: with 5 stored and day 8 selected, 5 < 8 breaks it and
            // stores 8, after which 8 < 8 fails.
            if (day.BreaksSpoon && model.NivoPoslednjegLomljenjaVarjace < model.SelectedLevel)
            {
                model.PolomljenaVarjaca = 0;
                model.NivoPoslednjegLomljenjaVarjace = model.SelectedLevel;
                model.SetGameplay1Data();
                Preferences.Save();
                Init();
                Camera.Main?.SceneObject.SendMessage("BuySpoon");
                return;
            }
            bDrag = true;
            gp1.GoalPointer();
            return;
        }
        if (!Input.PointerHeld || gp1.bMenuVisible)
        {
            bDrag = false;
            StartRoutine(MoveBack(0f));
            // Let go before the batter is done: the hand goes back to the spoon.
            if (gp1.NextIngerdientNo < 14) gp1.NextPointer();
            return;
        }
        var at = KitchenController.PointerWorld;
        Transform.Position = at with { Y = MathF.Min(at.Y, HeightLimit) };
        int now = gp1.RimAreaAt(Transform.Position);
        // Area 0 is no area. Comparing with the last frame's area reports an entry once, however
        // long the spoon rests there.
        if (now != 0 && now != area) Touch(now);
        area = now;
    }

    /// <summary>The spoon's tip came into rim area <paramref name="k"/>.</summary>
    public void Touch(int k)
    {
        mixingSoundStopTime = 0f;
        if (gp1?.MixSound is { IsPlaying: false } mix) mix.Play();
        if (!bStopCR) StartRoutine(nameof(StopMixing));
        // An uncounted entry must leave here: MovesMixOn stays true from step 4 until step 5, so
        // going on would advance the mix again.
        if (Stir.counter >= StirCounter.Steps || !Stir.Enter(k)) return;
        if (Stir.counter < StirCounter.Steps) gp1?.AddDoughRotation(Stir.RotationDirection);
        if (!Stir.MovesMixOn) return;
        gp1!.NextIngerdientNo++;
        gp1.NextPointer();
        gp1.SetIngredient();
        if (Stir.counter == StirCounter.Steps)
        {
            StartRoutine(MoveBack(1.2f));
            gp1.MixSound?.Stop();
        }
    }

    public IEnumerator MoveBack(float timeWait)
    {
        yield return Wait.Seconds(timeWait);
        bDrag = false;
        // Read after the wait, because the spoon can still follow the pointer until bDrag is
        // cleared.
        var from = Transform.Position;
        for (float f = 0; f < 1f; f += 7f * Clock.Delta)
        {
            Transform.Position = Vector3.Lerp(from, StartPosition, f);
            yield return null;
        }
        Transform.Position = StartPosition;
    }

    /// <summary>The stirring sound stops a fifth of a second after the last rim contact.</summary>
    public IEnumerator StopMixing()
    {
        // Keeps Touch from starting a second countdown; a new contact only sets the shared time
        // back to 0, which prolongs this one. Starting from 0.02, four waits of 0.05 s pass before
        // the limit is exceeded.
        bStopCR = true;
        mixingSoundStopTime += Clock.Delta;
        while (mixingSoundStopTime < SoundRest)
        {
            mixingSoundStopTime += 0.05f;
            yield return Wait.Seconds(0.05f);
        }
        gp1?.MixSound?.Stop();
        bStopCR = false;
    }
}
