/*
 * Runs the oven puzzle from setup to scene change. OnFirstActive records where each part lies in
 * the oven, makes an "ep" target there and an "sp" slot under the slider, then moves the part to
 * its slot; StartGame unlocks dragging shortly after. From then on the OvenHeater parts drive play
 * by calling PartClicked, AdjustSliderPositions and Connected, and the last connection starts
 * ShowEndMenu, which saves and leaves. TestHelpNeeded ticks alongside and brings up the hand. The
 * static OvenHeater.bEnableMove is the lock on dragging that both classes share.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Ads;

namespace Playroom.Games.CakeShop;

/// <summary>
/// The heater repair: eight parts, shrunk and shuffled in a column at the right edge, each dragged onto its own
/// place in the oven. With all eight in place the oven is repaired; this puzzle cannot be lost.
/// </summary>
public sealed class MiniGame2 : CakeSceneController
{
    public OvenHeater?[] Parts = [];
    public Transform? Column, ResetkaL, ResetkaR;
    public XJD_Slider? XJD_slider;
    public SceneObject? HandPointer, PopUpPause;
    public Vector3 CursorPosOffset = new(0.3f, -0.4f, -1);
    public readonly List<Transform> StartPos = new();
    public readonly List<OvenHeater> HelpList = new();
    public Vector3 startXJDScale = Vector3.One;
    public float yDist, xPosRight;
    public int PartsLeftToConnect = 8;
    public bool bStartGame, bPause, bShowHelp;
    public float TimeToShowHelp = 10f, CurrentTimeToShowHelp;
    public OvenHeater? ovenHetarPartClilcked;
    public int selectedHelp = -1;

    private static DataManager Model => DataManager.Instance!;

    private float Size => Camera.Main?.OrthographicSize ?? 3.6f;

    protected override void OnCreated()
    {
        DataManager.InitDataManager();
        Model.GetTutorialProgress();
        Model.PopulateGameplay3Data();
    }

    protected override void OnFirstActive()
    {
        BlockFor(1f);
        HandPointer?.SetActive(false);
        Input.MultiTouch = false;
        int n = Parts.Length;
        if (n == 0 || Column is null || XJD_slider is null) return;
        // Read before the loop below shrinks the parts; a part pulled out of the column takes this
        // scale, so the first part's scale serves for them all.
        startXJDScale = Parts[0]!.Transform.LocalScale;
        yDist = Size * 3 / n;
        xPosRight = Column.Position.X;
        XJD_slider.maxY = MaxY(n);
        // With Size 3.6 and 8 parts yDist is 1.35, so slots start at 2.34 and step down by 1.08 to
        // -5.22. The lowest lie below the view until the column is slid.
        var slots = Enumerable.Range(0, n).Select(j => new Vector3(xPosRight, (Size - 0.5f * yDist - j * yDist) * 0.8f, 0)).ToArray();
        for (int i = 0; i < 100; i++)
        {
            int p = Rng.Range(0, n), q = Rng.Range(0, n);
            (slots[p], slots[q]) = (slots[q], slots[p]);
        }
        for (int k = 0; k < n; k++)
        {
            var part = Parts[k]!;
            var place = new SceneObject("ep" + part.SceneObject.Name);
            place.Transform.Position = part.Transform.Position;
            place.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 0.5f);
            var slot = new SceneObject("sp" + part.SceneObject.Name, XJD_slider.Transform);
            slot.Transform.Position = slots[k];
            StartPos.Add(slot.Transform);
            // Must be stored before the part is moved to its slot, as this is the place in the
            // oven it later glides back to.
            part.ConnectedPosition = part.Transform.Position;
            // The part finds its target by this name through World.Find, so part names have to be
            // unique in the scene.
            part.triggerName = place.Name;
            part.bActive = true;
            part.Holder = slot.Transform;
            part.mg2 = this;
            part.Transform.Position = slot.Transform.Position;
            part.Transform.LocalScale = startXJDScale * OvenHeater.ColumnScale;
            HelpList.Add(part);
        }
        TimeToShowHelp = Model.TutorialMiniGame2 <= 0 ? 1f : 6f;
        // The first run waits 4 s once the tutorial is done; with a limit of 6 the hand then shows
        // on the twelfth tick, about 9.5 s in. In the tutorial it shows at about 1 s.
        CallRepeating(nameof(TestHelpNeeded), Model.TutorialMiniGame2 <= 0 ? 0.5f : 4f, 0.5f);
        CurrentTimeToShowHelp = 0;
        StartRoutine(nameof(StartGame));
        GameplayMusic();
        BackStack.Push(nameof(btnPauseClicked));
    }

    protected override void OnDestroyed() => Input.MultiTouch = true;

    /// <summary>
    /// Slider limit for the number of slots left. With yDist 1.35 and Size 3.6, 8 slots give 9.5 *
    /// 1.08 - 7.2 = 3.06, and each slot removed lowers it by 1.08.
    /// </summary>
    private float MaxY(int slots) => (slots + 1.5f) * yDist * 0.8f - 2 * Size;

    public IEnumerator StartGame()
    {
        yield return Wait.Seconds(0.2f);
        bStartGame = true;
        OvenHeater.bEnableMove = true;
    }

    /// <summary>A part left the column: the slots below it move up to close the gap.</summary>
    public void AdjustSliderPositions(Transform remove)
    {
        float y = remove.Position.Y;
        StartPos.Remove(remove);
        // The shift equals the spacing of the slots, so the lower ones land exactly on the places
        // above them.
        foreach (var slot in StartPos)
            if (slot.Position.Y < y) slot.Position += new Vector3(0, yDist * 0.8f, 0);
        if (XJD_slider is not null)
        {
            XJD_slider.maxY = MaxY(StartPos.Count);
            XJD_slider.CorrectPosition();
        }
        // The slot is destroyed here, so the calling part has to drop its Holder straight
        // afterwards.
        World.Destroy(remove.SceneObject);
    }

    public void PartClicked(OvenHeater oh)
    {
        Click();
        // With the hand already showing it moves on to the part's place at once; otherwise the
        // part is remembered and the count restarts, so that TestHelpNeeded can point out its
        // place later.
        if (bShowHelp) MoveCursorToEndPosition(oh);
        else
        {
            CurrentTimeToShowHelp = 0;
            ovenHetarPartClilcked = oh;
        }
    }

    public void Connected(OvenHeater oh)
    {
        ovenHetarPartClilcked = null;
        // OvenHeater.Connect calls this once per part, before the part glides home; the end is
        // reached by this count and not by checking positions.
        PartsLeftToConnect--;
        HelpList.Remove(oh);
        HidePointer();
        if (PartsLeftToConnect == 0) StartRoutine(nameof(ShowEndMenu));
        else
        {
            bShowHelp = false;
            CurrentTimeToShowHelp = 0;
        }
    }

    public IEnumerator ShowEndMenu()
    {
        CancelCall(nameof(TestHelpNeeded));
        HidePointer();
        // Leaves the last part time to finish its glide before progress is saved and the scene
        // changes.
        yield return Wait.Seconds(1.5f);
        Model.TutorialMiniGame2 = 1;
        Model.SaveTutorialProgress();
        Model.PreostaliBrojUpotrebaPeci = 4;
        Model.PokvarenaPec = 1;
        Model.SetGameplay3Data();
        OvenHeater.bEnableMove = false;
        yield return Wait.Seconds(0.5f);
        Block(true);
        LoadAfter(CakeScenes.Gameplay3, 1f);
    }

    public void TestHelpNeeded()
    {
        if (!bStartGame) return;
        if (CurrentTimeToShowHelp == 0) bShowHelp = false;
        if (!bPause) CurrentTimeToShowHelp += 0.5f;
        // Exact comparison works because steps of 0.5 add up without rounding. Outside a pause the
        // next tick goes past the limit, so a hint comes once until something sets the count back
        // to 0.
        if (CurrentTimeToShowHelp != TimeToShowHelp) return;
        bShowHelp = true;
        if (ovenHetarPartClilcked is not null) MoveCursorToEndPosition(ovenHetarPartClilcked);
        else ShowStartPosition();
    }

    /// <summary>Shows a part in view in the column; with none in view there is no hand.</summary>
    public void ShowStartPosition()
    {
        // The index kept is the one in HelpList, not in the filtered list, because
        // CorectStartPosition looks the part up there again.
        var visible = HelpList.Select((p, i) => (p, i)).Where(x => MathF.Abs(x.p.Transform.Position.Y) < 4f).ToList();
        if (visible.Count == 0 || HandPointer is null) return;
        var (part, index) = visible[Rng.Range(0, visible.Count)];
        HandPointer.Transform.Position = part.Transform.Position + CursorPosOffset;
        HandPointer.SetActive(true);
        selectedHelp = index;
    }

    public void MoveCursorToEndPosition(OvenHeater oh)
    {
        ovenHetarPartClilcked = null;
        if (HandPointer is null) return;
        HandPointer.SetActive(true);
        Tweens.Move(HandPointer.Transform, oh.ConnectedPosition + CursorPosOffset, 1f);
    }

    public void CorectStartPosition()
    {
        // Connected shortens HelpList and so shifts the indices, but it also hides the hand, and a
        // hidden hand ends this method before the old index is used.
        if (HandPointer is not { ActiveSelf: true } || selectedHelp < 0 || selectedHelp >= HelpList.Count) return;
        var part = HelpList[selectedHelp];
        if (MathF.Abs(part.Transform.Position.Y) <= 4f) HandPointer.Transform.Position = part.Transform.Position + CursorPosOffset;
        else ShowStartPosition();
    }

    public void HidePointer()
    {
        CurrentTimeToShowHelp = 0;
        HandPointer?.SetActive(false);
    }

    public void btnPauseClicked()
    {
        BlockFor(1f);
        OvenHeater.bEnableMove = false;
        Click();
        // Before the start no menu opens and bPause stays false; StartGame then lifts the lock set
        // above.
        if (!bStartGame) return;
        if (PopUpPause.IsAlive()) Menus?.ShowPopUpMenu(PopUpPause);
        bPause = true;
    }

    public void btnPlayClicked()
    {
        BlockFor(1f);
        OvenHeater.bEnableMove = true;
        Click();
        if (PopUpPause.IsAlive()) Menus?.ClosePopUpMenu(PopUpPause);
        bPause = false;
    }

    public void btnHomeClicked()
    {
        Model.SelectLevel(Model.LastLevel);
        OvenHeater.bEnableMove = false;
        Click();
        LoadAfter(CakeScenes.Main, 1f);
        VSK_AdsManager.Instance?.ShowInterstitial();
    }

    public void btnReplyClicked()
    {
        OvenHeater.bEnableMove = false;
        Click();
        LoadAfter(CakeScenes.Customer, 1f);
        VSK_AdsManager.Instance?.ShowInterstitial();
    }

    /// <summary>Repairs the oven and returns to baking; no control of the scene calls it.</summary>
    public void btnFinishClicked() => StartRoutine(nameof(ShowEndMenu));

    public void btnStartClick() => StartRoutine(nameof(StartGame));
}
