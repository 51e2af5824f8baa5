/*
 * Decides what each press on the board does, and keeps the path, the last number reached and the
 * win state together. TableUnitPress sends a free box to FreePress, which extends the path, and a
 * box already on it to SelectPress, which may take one step back; both update the line and the
 * in-game counters. CheckGameover ends the level and may start the wait for an interstitial.
 * TSK_CuberCreater must supply listScipt, totalBox and max before play, and Reset clears the path
 * for another try.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>
/// The path rules: the path starts on the box numbered 1, grows by side neighbours, takes numbered
/// boxes only in order and shrinks by moving back onto its second-last box; covering every box wins.
/// Also keeps the game's interstitial, shown after one won level in three.
/// </summary>
public sealed class TSK_GamePlaying : Component
{
    public const float LineHeight = 0.8f;
    public const float AdWaitSeconds = 3f;

    public TSK_TableUnit[,] listScipt = new TSK_TableUnit[0, 0];
    public List<TSK_TableUnit> listArrayScript = new();
    public int totalBox;
    public int max;
    /// <summary>
    /// The highest number on the path, 0 while it is empty. NextNumber and TurnBack keep it in step
    /// with listArrayScript.
    /// </summary>
    public int currentNumber;
    public bool isGameOver;
    public int RndmReklam;
    public Interstitial? reklamObjesi;

    private Routine? pendingAd;

    public bool IsAdPending => pendingAd is { IsRunning: true };

    protected override void OnFirstActive() => YeniReklamAl(null, null);

    protected override void OnDestroyed() => reklamObjesi?.Destroy();

    public void TableUnitPress(TSK_Vec2 vec, bool isFree, int index)
    {
        if (isGameOver) return;
        // A free box must be plain (0) or hold the next number: after 2, a 3 passes and a 4 is
        // ignored.
        if (isFree && index != 0 && index != currentNumber + 1) return;
        if (isFree) FreePress(vec, index);
        else SelectPress(vec, index);
    }

    public void FreePress(TSK_Vec2 vec, int index)
    {
        // An empty path accepts just the box numbered 1, which also turns away plain boxes let
        // through by the check before; later boxes must touch the path's end.
        if (listArrayScript.Count == 0 ? index != 1 : !CheckRoad(vec, listArrayScript[^1].GetValue())) return;
        var box = listScipt[vec.R, vec.C];
        var at = box.GetPos();
        TSK_MainObjControl.Instant?.lineControl?.AddPoint(new Vector3(at.X, LineHeight, at.Z));
        box.ChangeToSelectColor();
        listArrayScript.Add(box);
        // The box must be in the list before the count is compared with totalBox. The win is
        // checked before NextNumber so that the display is given the new isGameOver.
        CheckGameover();
        NextNumber(index);
        MainAudio.Main?.PlaySound(TypeAudio.SoundRenew);
    }

    public void SelectPress(TSK_Vec2 vec, int index)
    {
        if (listArrayScript.Count < 2) return;
        var secondLast = listArrayScript[^2];
        // Stepping back works one box at a time: a press on any other box of the path does
        // nothing.
        if (secondLast.row != vec.R || secondLast.col != vec.C) return;
        var last = listArrayScript[^1];
        // Each box has one point on the line, so number, point, colour and list entry are undone
        // together.
        TurnBack(last.tableNumber);
        TSK_MainObjControl.Instant?.lineControl?.RemovePoint();
        last.ChangeToNormalColor();
        listArrayScript.RemoveAt(listArrayScript.Count - 1);
        TSK_MainCanvas.Main?.inGameScript?.SetLenght(listArrayScript.Count, totalBox);
    }

    public static bool CheckRoad(TSK_Vec2 a, TSK_Vec2 b) =>
        (a.R == b.R && Math.Abs(a.C - b.C) == 1) || (a.C == b.C && Math.Abs(a.R - b.R) == 1);

    public void CheckGameover()
    {
        TSK_MainCanvas.Main?.inGameScript?.SetLenght(listArrayScript.Count, totalBox);
        if (isGameOver || listArrayScript.Count != totalBox) return;
        isGameOver = true;
        // Gives 1, 2 or 3; RandomADS acts on 2, so the draw has to come first.
        RndmReklam = Rng.Range(1, 4);
        RandomADS();
        TSK_MainCanvas.Main?.inGameScript?.SetNumberNextDone();
        TSK_MainCanvas.Main?.Win();
    }

    public void NextNumber(int index)
    {
        if (index != currentNumber + 1) return;
        currentNumber = index;
        TSK_MainCanvas.Main?.inGameScript?.SetNumberNext(index + 1, max, isGameOver);
    }

    public void TurnBack(int index)
    {
        // Plain boxes hold 0 and leave the count alone. Taking back the 3 when currentNumber is 3
        // makes it 2, and 3 is wanted again.
        if (index != currentNumber) return;
        currentNumber = Math.Max(0, index - 1);
        TSK_MainCanvas.Main?.inGameScript?.SetNumberNext(currentNumber + 1, max, isGameOver);
    }

    public void Reset()
    {
        // The colours go back before the list is replaced, as the list is what tells which boxes
        // were selected.
        foreach (var box in listArrayScript) box.ChangeToNormalColor();
        listArrayScript = new List<TSK_TableUnit>();
        isGameOver = false;
        currentNumber = 0;
        TSK_MainCanvas.Main?.inGameScript?.SetNumberNext(1, max, false);
        if (totalBox != 0) TSK_MainCanvas.Main?.inGameScript?.SetLenght(0, totalBox);
    }

    public void SetValues(int newTotal, int maxNumber)
    {
        totalBox = newTotal;
        // Despite its name, maxNumber is a board size: 6 gives a max of 9.
        max = TSK_CuberCreater.MaxFor(maxNumber);
    }

    public bool CheckNumberOnly(int index) => index == currentNumber + 1 || index == 0;

    /// <summary>Replaces the interstitial with a fresh one, loaded now and again after each one closes.</summary>
    public void YeniReklamAl(object? sender, EventArgs? args)
    {
        reklamObjesi?.Destroy();
        reklamObjesi = new Interstitial(NumberPathSettings.Current.InterstitialUnit);
        // Subscribing this same method makes the cycle: closing one interstitial destroys it and
        // loads the next. One that was not shown stays for a later win.
        reklamObjesi.Closed += YeniReklamAl;
        reklamObjesi.Load(AdRequest.Default());
    }

    public void RandomADS()
    {
        if (RndmReklam != 2) return;
        // Ends an earlier wait first, so two never run side by side.
        CancelAd();
        pendingAd = StartRoutine(ReklamiGoster());
    }

    /// <summary>Shows the interstitial if it loads within a few seconds of real time while the win panel is up.</summary>
    public IEnumerator ReklamiGoster()
    {
        float giveUpAt = Clock.RealTime + AdWaitSeconds;
        // CheckGameover starts this routine before it calls Win, so one frame is let pass;
        // otherwise IsShown could still be false and the wait would end at once.
        yield return null;
        while (Clock.RealTime < giveUpAt && TSK_MainCanvas.Main?.winScript is { IsShown: true })
        {
            if (reklamObjesi is { IsLoaded: true })
            {
                reklamObjesi.Show();
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>Forgets a waiting interstitial, so it never comes up once the player has moved on.</summary>
    public void CancelAd()
    {
        StopRoutine(pendingAd);
        pendingAd = null;
    }
}
