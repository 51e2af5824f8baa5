/*
 * Sets up the wire puzzle, guides the player and decides the outcome. OnFirstActive colours both
 * sides and starts StartGame, which unlocks the wires and gives the first hint. MoveCable then
 * sends ShowHelpRightWire on a press, ShowLeftHelpAgain on a miss, and TestEndGame after a
 * connection or a short. TestEndGame reads the static ConnectedWires and goes on to the next hint,
 * ShowEndMenu or ShowGameOverMenu. These handlers are called by name, so renaming one means
 * changing the strings in MoveCable too.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Ads;

namespace Playroom.Games.CakeShop;

/// <summary>
/// The wire repair: four wires on the left in a shuffled order of colours, four ends on the right in a fixed
/// order. Every wire joined to its colour repairs the oven; a wire dropped on another colour shorts and the
/// puzzle is lost. A hand suggests a free wire and follows a held one to its end.
/// </summary>
public sealed class VSK_MiniGame1 : CakeSceneController
{
    public const float TimeToShowHelp = 1.5f;

    /// <summary>
    /// Number of joined pairs, 0 to 4, or -1 after a short; MoveCable writes it and TestEndGame
    /// acts on it.
    /// </summary>
    public static int ConnectedWires;
    /// <summary>
    /// Colour the hints are about, as a CableColor number, or -1 when none is pending.
    /// </summary>
    public static int ClickedIdBoje = -1;
    public static bool bPause;

    static VSK_MiniGame1() => StaticState.Register(() => (ConnectedWires, ClickedIdBoje, bPause) = (0, -1, false));

    public Cable3d?[] kabloviLevo = new Cable3d?[4], kabloviDesno = new Cable3d?[4];
    public Transform?[] HelpPointerStartPositions = new Transform?[4], HelpPointerEndPositions = new Transform?[4];
    public SceneObject? HandPointer, psShortCircut, PopUpPause, PopUpGameOver;
    /// <summary>
    /// Colour number for each left position; Shuffle reorders it before the left wires are
    /// coloured.
    /// </summary>
    public int[] RaspL = [0, 1, 2, 3];
    public bool bStartGame, bShowHelp, bTutorial = true;
    public float CurrentTimeToShowHelp;
    public int test;

    private static DataManager Model => DataManager.Instance!;

    protected override void OnCreated()
    {
        DataManager.InitDataManager();
        Model.GetTutorialProgress();
        Model.PopulateGameplay3Data();
    }

    protected override void OnFirstActive()
    {
        // Holds the wires still until StartGame clears it, because MoveCable refuses to move while
        // it is set.
        bPause = true;
        ClickedIdBoje = -1;
        HandPointer?.SetActive(false);
        MoveCable.bEnableMove = false;
        ConnectedWires = 0;
        Input.MultiTouch = false;
        for (int j = 0; j < 4; j++)
            if (kabloviDesno[j] is { } right)
            {
                right.CableCol = (CableColor)j;
                // The colour must be set before Init, which paints the wire and its end from
                // CableCol.
                right.Init();
            }
        Shuffle();
        for (int l = 0; l < 4; l++)
            if (kabloviLevo[l] is { } left)
            {
                left.CableCol = (CableColor)RaspL[l];
                left.Init();
            }
        // Until the tutorial is done there is no timed hint, only those from StartGame and from
        // the player's moves. Afterwards the count reaches 1.5 on the third tick, about 5 s in.
        if (Model.TutorialMiniGame1 >= 1) CallRepeating(nameof(TestHelpNeeded), 4f, 0.5f);
        Log.Info(Model.TutorialMiniGame1 + "         tut: " + bTutorial);
        CurrentTimeToShowHelp = 0;
        psShortCircut?.SetActive(false);
        StartRoutine(nameof(StartGame));
        GameplayMusic();
        BackStack.Push(nameof(btnPauseClicked));
    }

    protected override void OnDestroyed() => Input.MultiTouch = true;

    /// <summary>A hundred swaps of two places drawn from 0..3.</summary>
    public void Shuffle()
    {
        for (int i = 0; i < 100; i++)
        {
            // Rounding down keeps the index at 3 or less even for a draw of 3.9. Equal draws swap
            // a place with itself and change nothing.
            int p = (int)MathF.Floor(Rng.Range(0f, 3.9f)), q = (int)MathF.Floor(Rng.Range(0f, 3.9f));
            (RaspL[p], RaspL[q]) = (RaspL[q], RaspL[p]);
        }
    }

    public IEnumerator StartGame()
    {
        yield return Wait.Seconds(0.2f);
        bStartGame = true;
        MoveCable.bEnableMove = true;
        // bEnableMove is already true here, but bPause still blocks the wires, so the first one
        // can be picked up about 1.7 s after the start.
        yield return Wait.Seconds(1.5f);
        bPause = false;
        ShowHelpLeftWire();
    }

    public void TestEndGame()
    {
        if (ConnectedWires == -1) StartRoutine(nameof(ShowGameOverMenu));
        else if (ConnectedWires == 4) StartRoutine(nameof(ShowEndMenu));
        else
        {
            bShowHelp = true;
            ShowHelpLeftWire();
        }
    }

    public void ShortCircut(Vector3 position)
    {
        if (psShortCircut is not null)
        {
            psShortCircut.Transform.Position = position with { Z = -1 };
            psShortCircut.SetActive(true);
        }
        Sound?.WireSparks.Play();
    }

    public IEnumerator ShowGameOverMenu()
    {
        CancelCall(nameof(TestHelpNeeded));
        HidePointer();
        // Leaves the sparks on view; the menu follows 2 s after the short, and nothing is saved on
        // this path.
        yield return Wait.Seconds(1.5f);
        MoveCable.bEnableMove = false;
        yield return Wait.Seconds(0.5f);
        if (PopUpGameOver.IsAlive()) Menus?.ShowPopUpMenu(PopUpGameOver);
    }

    public IEnumerator ShowEndMenu()
    {
        CancelCall(nameof(TestHelpNeeded));
        HidePointer();
        // Progress and oven values are written before the scene load is scheduled.
        Model.TutorialMiniGame1 = 1;
        Model.SaveTutorialProgress();
        Model.PreostaliBrojUpotrebaPeci = 4;
        Model.PokvarenaPec = 1;
        Model.SetGameplay3Data();
        MoveCable.bEnableMove = false;
        yield return Wait.Seconds(0.5f);
        Block(true);
        LoadAfter(CakeScenes.Gameplay3, 1f);
    }

    /// <summary>Points at a free left wire, drawn at random from the free ones; with none free the hand hides.</summary>
    public void ShowHelpLeftWire()
    {
        var free = Enumerable.Range(0, 4).Where(i => kabloviLevo[i] is { bIskoriscen: false }).ToList();
        if (free.Count == 0)
        {
            HidePointer();
            return;
        }
        test = free[Rng.Range(0, free.Count)];
        // The hand only travels when no colour is pending, as at the start or after a connection;
        // the colour of the wire picked is then stored as the pending one.
        if (ClickedIdBoje == -1) MoveHand(HelpPointerStartPositions[test]);
        ShowPointer();
        ClickedIdBoje = (int)kabloviLevo[test]!.CableCol;
    }

    public void ShowHelpRightWire(int cable_col)
    {
        ClickedIdBoje = cable_col;
        var right = kabloviDesno.FirstOrDefault(c => c is not null && (int)c.CableCol == cable_col);
        // Expects a digit from 1 to 4 as the sixth character of the right wire's object name; a 3
        // there selects HelpPointerEndPositions[2]. A name shorter than six characters makes
        // AsSpan throw.
        if (right is null || !int.TryParse(right.SceneObject.Name.AsSpan(5, 1), out int k)) return;
        ShowPointer();
        MoveHand(HelpPointerEndPositions[k - 1]);
    }

    public void ShowLeftHelpAgain()
    {
        // Turns the pending colour back into a left position, since the shuffle means that colour
        // and position need not agree.
        test = Array.FindIndex(kabloviLevo, c => c is not null && (int)c.CableCol == ClickedIdBoje);
        if (test < 0) return;
        MoveHand(HelpPointerStartPositions[test]);
        ShowPointer();
    }

    private void MoveHand(Transform? target)
    {
        if (HandPointer is not null && target is not null) Tweens.Move(HandPointer.Transform, target.Position + new Vector3(0.3f, -0.4f, -1), 1f);
    }

    public void ShowPointer() => HandPointer?.SetActive(true);

    public void HidePointer()
    {
        CurrentTimeToShowHelp = 0;
        HandPointer?.SetActive(false);
    }

    public void TestHelpNeeded()
    {
        if (!bStartGame) return;
        if (CurrentTimeToShowHelp == 0) bShowHelp = false;
        CurrentTimeToShowHelp += 0.5f;
        // Exact comparison holds because the count grows in steps of 0.5; HidePointer starts it
        // again from 0.
        if (CurrentTimeToShowHelp != TimeToShowHelp) return;
        bShowHelp = true;
        // A pending colour means its left wire has been hinted at or picked up, so the hand goes
        // to the matching right end instead.
        if (ClickedIdBoje == -1) ShowHelpLeftWire();
        else ShowHelpRightWire(ClickedIdBoje);
    }

    public void btnPauseClicked()
    {
        BlockFor(1f);
        Click();
        // Before StartGame has set the flag a press only clicks and blocks briefly; no menu opens.
        if (!bStartGame) return;
        bPause = true;
        if (PopUpPause.IsAlive()) Menus?.ShowPopUpMenu(PopUpPause);
    }

    public void btnPlayClicked()
    {
        BlockFor(1f);
        Click();
        bPause = false;
        if (PopUpPause.IsAlive()) Menus?.ClosePopUpMenu(PopUpPause);
    }

    public void btnHomeClicked()
    {
        Model.SelectLevel(Model.LastLevel);
        BlockFor(1f);
        Click();
        LoadAfter(CakeScenes.Main, 1f);
        VSK_AdsManager.Instance?.ShowInterstitial();
    }

    public void btnReplyClicked()
    {
        BlockFor(1f);
        Click();
        // Loads the customer scene, not this puzzle again.
        LoadAfter(CakeScenes.Customer, 1f);
        VSK_AdsManager.Instance?.ShowInterstitial();
    }

    /// <summary>Repairs the oven and returns to baking without a connection; no control of the scene calls it.</summary>
    public void btnFinishClicked() => StartRoutine(nameof(ShowEndMenu));

    /// <summary>
    /// Runs the whole start again, including its waits, the end of any pause and the left wire
    /// hint.
    /// </summary>
    public void btnStartClick() => StartRoutine(nameof(StartGame));
}
