/*
 * Sets up one room and follows it to its end. OnFirstActive resets the counters, chooses between
 * tutorial and ordinary play, and calls BuildRoom, which lays out background, tools, items and
 * hint ghosts for selectedRoom. The rows of KLU_ItemsData drive the items: each adds to
 * TotalTasks, and TaskCompleted counts towards that total until it starts End. OutOfTime is the
 * other way out, through a video offer or the failure pop-up. Much of the state is static and
 * outlives the scene object, so it must be reset before the items are created.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.BackKeys;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.RoomTidying;

/// <summary>The room: builds it from its table, counts the tasks, ends it and answers its buttons.</summary>
public sealed partial class KLU_RoomScene : Component
{
    public const string SceneName = "Room";
    public const string MapScene = "Map";
    /// <summary>
    /// Vertical offsets in hundredths of a unit, indexed by room number minus one: room 1 gives
    /// -0.5 and room 4 gives 0.58.
    /// </summary>
    public static readonly int[] RoomOffsets = [-50, -20, -30, 58, 0, -30, -40, 58];

    public static int selectedRoom = 1;
    public static bool bPause = true;
    public static bool bTaskAnim;
    public static bool bMoreOptionsMenu;
    /// <summary>
    /// Counts the items to clean for each tool slot, indexed by slot minus one; CreateItem fills it
    /// while the room is built.
    /// </summary>
    public static int[] ToolActionsLeft = new int[3];

    /// <summary>
    /// The registered callback repeats the initial values of the static fields, so a changed
    /// default or a new static field has to be entered here as well.
    /// </summary>
    static KLU_RoomScene() => StaticState.Register(() =>
    {
        selectedRoom = 1;
        bPause = true;
        bTaskAnim = false;
        bMoreOptionsMenu = false;
        ToolActionsLeft = new int[3];
    });

    public SceneObject? PopUpCrossPromotion, PopUpPause, PopUpLevelCompleted, PopUpLevelFailed, PopUpWatchVideoForTime, PopUpVideoNotAvailable, PopUpWIN;
    public KLU_MenuManager? menuManager;
    public Sprite? SoundOn, SoundOff;
    public Image? BtnSoundIcon;
    public Transform? BtnMenuBG;
    public StateAnimator? animMoreOptionsMenu;
    public CanvasGroup? BlockAll;
    public HintLayer? HintBg;
    public SpriteRenderer? LevelBg;
    public StateAnimator? animTasks;
    public Text? txtAllTasks, txtCompletedTasks, txtHintsLeft;
    public SceneObject? imgHintsLeft, imgHintsLeftOff;
    public Button? btnHintsLeft;
    public KLU_ParticlesController? psController;
    public Transform? TaskCounter;

    private int videoBonusHints;
    /// <summary>
    /// Goes from 0 to 1 when OutOfTime offers the video, which limits the offer to one for each
    /// scene object.
    /// </summary>
    private int videoBonusTime;
    /// <summary>
    /// Filled by CreateGhost and emptied by CreateItems; the hint fades change the colour of
    /// exactly these renderers.
    /// </summary>
    private readonly List<SpriteRenderer> HintSprites = new();
    /// <summary>
    /// The tool in each slot, indexed by slot minus one, while ToolNo and the slot loops count from
    /// 1.
    /// </summary>
    private ToolType[] tools = [ToolType.none, ToolType.none, ToolType.none];
    private bool bHintActivated, bVideoBonusHintActivated;
    private string menuWatchVideoName = "";
    private Routine? autoHide, closeHintError;

    public IReadOnlyList<SpriteRenderer> HintGhosts => HintSprites;

    public int VideoBonusHintsUsed => videoBonusHints;

    private static KLU_SoundManager? Sounds => KLU_SoundManager.Instance;

    /// <summary>The room's scale for the screen's shape: 1 at 16:9, a little smaller on squarer screens.</summary>
    public static float ScreenFit(float width, float height) => 1f + (1.7777778f - width / height) * -0.07f;

    protected override void OnCreated()
    {
        bTaskAnim = false;
        // A 4:3 screen gives 1 - 0.444 * 0.07, about 0.969, and a 2:1 screen about 1.016. Room and
        // hint layer take the same scale so that the ghosts stay over their places.
        float s = ScreenFit(Screen.Width, Screen.Height);
        if (LevelBg?.Transform.Parent is { } parent) parent.LocalScale = new Vector3(s, s, s);
        if (HintBg is not null) HintBg.Transform.LocalScale = new Vector3(s, s, s);
    }

    protected override void OnFirstActive()
    {
        KLU_GameData.bWatchVideoReady = false;
        KLU_GameData.bWatchVideoStart = false;
        Input.MultiTouch = false;
        ShowSoundIcon();
        bMoreOptionsMenu = false;
        // Comes before the tutorial check below, which reads TutorialShown and TestTutorial.
        KLU_GameData.Init();
        var tutorial = GetComponent<KLU_Tutorial>();
        if (KLU_GameData.TutorialShown == 0 || KLU_GameData.TestTutorial)
        {
            if (tutorial is not null) tutorial.Enabled = true;
            KLU_Tutorial.bTutorial = true;
        }
        else
        {
            tutorial?.DestroyTut();
            KLU_Tutorial.bTutorial = false;
        }
        // The hint layer stays active while the room is built; FadeOutHint2 turns it off at the
        // end of CreateItems.
        HintBg?.SceneObject.SetActive(true);
        ToolActionsLeft = new int[3];
        KLU_GameData.CurrentLevel = selectedRoom;
        // Zeroed before BuildRoom, because CreateItem adds one to TotalTasks for each row.
        KLU_GameData.TotalTasks = 0;
        KLU_GameData.CompletedTasks = 0;
        bPause = true;
        StartRoutine(WaitStart());
        KLU_GameData.SetNewLevel();
        SetText(txtCompletedTasks, "0");
        ShowHintsLeft();
        BuildRoom();
    }

    /// <summary>
    /// Holds the pause set in OnFirstActive for the first two seconds of the room.
    /// </summary>
    private IEnumerator WaitStart()
    {
        yield return Wait.Seconds(2f);
        bPause = false;
    }

    private void BuildRoom()
    {
        int n = selectedRoom;
        var background = Resources.Load<RoomBackground>(RoomBackground.Path(n));
        if (LevelBg is not null && background is not null) LevelBg.Sprite = background.Draw();
        KeepOnlyRoomLayer(HintBg?.Transform, n);
        KeepOnlyRoomLayer(LevelBg?.Transform.Parent, n);
        if (n is >= 1 and <= 8)
        {
            float y = RoomOffsets[n - 1] / 100f;
            if (LevelBg is not null) LevelBg.Transform.LocalPosition = LevelBg.Transform.LocalPosition with { Y = y };
            if (HintBg?.Veil is { } veil) veil.Transform.LocalPosition = veil.Transform.LocalPosition with { Y = y };
        }
        // The anchors are emptied before anything new is placed. The children are copied to an
        // array first because destroying them changes the collection being walked.
        foreach (var anchor in World.FindAllWithTag(RoomObjects.AnchorTag))
            foreach (var child in anchor.Transform.Children.ToArray()) World.DestroyNow(child.SceneObject);
        CreateTools();
        CreateItems();
    }

    /// <summary>
    /// Keeps the children named "BG" and "Room" plus the number, such as "Room3", and destroys the
    /// others. It walks from the last child down so that a removal doesn't shift the indexes still
    /// to be visited.
    /// </summary>
    private static void KeepOnlyRoomLayer(Transform? layer, int room)
    {
        if (layer is null) return;
        for (int i = layer.ChildCount - 1; i >= 0; i--)
        {
            var child = layer.GetChild(i).SceneObject;
            if (child.Name == $"Room{room}" || child.Name == "BG") child.SetActive(true);
            else World.DestroyNow(child);
        }
    }

    /// <summary>
    /// Must run before CreateItems, which matches each cleaning row against the tools array. A slot
    /// whose object or template is missing stays empty and the others are still filled.
    /// </summary>
    private void CreateTools()
    {
        tools = KLU_CleaningTool.ReturnRoomTools(selectedRoom);
        string[] names = ["Duster", "Brush", "Sponge"];
        for (int slot = 1; slot <= 3; slot++)
        {
            var slotObject = World.Find(RoomObjects.ToolSlot(slot));
            var template = Resources.Load<ObjectTemplate>(ToolArt.TemplatePath(names[slot - 1]));
            if (slotObject is null || template is null) continue;
            var tool = World.Copy(template, slotObject.Transform);
            tool.Transform.LocalScale = Vector3.One;
            tool.GetComponent<KLU_CleaningTool>()!.ToolNo = slot;
        }
    }

    private void CreateItems()
    {
        HintSprites.Clear();
        if (World.Find(RoomObjects.TopLeftBorder) is { } border)
        {
            // The borders are static on KLU_Item and are set before any item of this room is
            // created.
            KLU_Item.TopBorder = border.Transform.Position.Y;
            KLU_Item.LeftBorder = border.Transform.Position.X;
        }
        int n = selectedRoom;
        KLU_ItemsData.Init(n);
        foreach (var (key, row) in KLU_ItemsData.ActiveRoom) CreateItem(n, key, row);
        // Runs after the loop, when all ghosts are in HintSprites, so that each one starts out
        // invisible.
        FadeOutHint2();
        SetText(txtAllTasks, KLU_GameData.TotalTasks.ToString());
        SetText(txtCompletedTasks, "0");
    }

    private void CreateItem(int n, string key, ItemData row)
    {
        KLU_GameData.TotalTasks += 1;
        var name = ItemNames.Template(key);
        Log.Info(name);
        var starts = row.StartAnchors;
        // An item with several start anchors gets one at random. The chosen name is kept because a
        // rotating item's ghost stands at that same anchor.
        var startName = starts[Rng.Range(0, starts.Length)];
        var anchor = World.Find(ItemNames.AnchorPath(n, startName));
        if (anchor is null) { Log.Info($"Missing anchor {startName} for {key}"); return; }
        anchor.Transform.LocalScale = Vector3.One;
        var item = KLU_RoomItems.Create(n, name, anchor.Transform);
        if (item is null) return;
        item.Transform.LocalScale = new Vector3(row.SCALE.X, row.SCALE.Y, 1);
        item.Transform.LocalRotation = KLU_Item.ZTurn(row.START_ROT);
        var behaviour = item.GetComponent<KLU_Item>()!;
        behaviour.Room = n;
        behaviour.itemActionType = row.ACTION;
        behaviour.startRotation = row.START_ROT;
        behaviour.endRotation = row.ResolvedEndRotation;
        behaviour.endScaleFactor = row.END_SCALE_FACTOR;
        behaviour.itemHolder = row.ITEM_HOLDER;
        behaviour.destroyWithItemHolder = row.DESTROY_WITH_I_H;
        behaviour.DepnedentItemsList = row.ITEMS_LIST;
        behaviour.StartPosition = item.Transform.Position;
        // Only these three actions have a place to end at. Alternative anchors that can't be found
        // are dropped from the list, while a missing main anchor leaves EndPosition null.
        if (row.ACTION is ItemActionType.move or ItemActionType.moveAndChangeSprite or ItemActionType.changeSprite)
        {
            behaviour.EndPosition = World.Find(ItemNames.AnchorPath(n, row.END_POS_ANCHOR))?.Transform;
            behaviour.alternativeEndPositions = row.AlternativeEndAnchors
                .Select(a => World.Find(ItemNames.AnchorPath(n, a))?.Transform).OfType<Transform>().ToList();
            behaviour.alternativeTemplateNames = row.TEMPLATE2;
        }
        if (row.ACTION == ItemActionType.clean)
        {
            for (int slot = 1; slot <= 3; slot++)
                if (tools[slot - 1] == row.TOOL)
                {
                    // The layer ties the item to its slot: slot 1 gives FirstToolLayer and slot 3
                    // gives FirstToolLayer + 2. The slot's count of cleaning work grows with it.
                    item.Layer = RoomLayers.FirstToolLayer + slot - 1;
                    ToolActionsLeft[slot - 1] += 1;
                }
            anchor.Transform.Position += new Vector3(0, 0, 0.1f);
        }
        // A rotating item is tidied where it hangs, so its ghost uses the start anchor; the others
        // show theirs at the end anchor.
        if (row.HasHintGhost) CreateGhost(n, name, row, row.ACTION == ItemActionType.rotate ? startName : row.END_POS_ANCHOR);
    }

    /// <summary>
    /// Places a still copy of the item as it looks when tidy, with its final rotation and size.
    /// With END_SCALE_FACTOR 0.5 and SCALE 0.8 by 0.8 the ghost is 0.4 by 0.4. Without a hint
    /// anchor or a template result there is simply no ghost.
    /// </summary>
    private void CreateGhost(int n, string name, ItemData row, string anchorName)
    {
        var tidyName = ItemNames.Tidy(name);
        var parent = World.Find(ItemNames.HintAnchorPath(n, anchorName));
        if (parent is null) return;
        parent.Transform.LocalScale = Vector3.One;
        var ghost = KLU_RoomItems.Create(n, tidyName, parent.Transform);
        if (ghost is null) return;
        ghost.Name = "HLP_" + tidyName;
        float f = row.END_SCALE_FACTOR;
        ghost.Transform.LocalScale = new Vector3(f * row.SCALE.X, f * row.SCALE.Y, f);
        ghost.Transform.LocalRotation = KLU_Item.ZTurn(row.ResolvedEndRotation);
        if (ghost.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.SortingLayerName = RoomLayers.Hint;
            // Only ghosts with a renderer are listed, since the fades work through its colour.
            HintSprites.Add(renderer);
        }
        KLU_RoomItems.MakeStill(ghost);
    }

    /// <summary>
    /// Hides the ghosts at once, without the waits of FadeOutHint, and leaves bHintActivated and
    /// the input block alone.
    /// </summary>
    private void FadeOutHint2()
    {
        foreach (var ghost in HintSprites) ghost.Color = Color.White.WithAlpha(0f);
        if (HintBg is not null)
        {
            HintBg.Alpha = 0f;
            HintBg.SceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// Counts one finished task. With 12 tasks the 11th call only plays the counter animation; the
    /// 12th pauses the room and starts End. The count is held at the total so that the text can't
    /// go past it.
    /// </summary>
    public void TaskCompleted(Vector3 itemPos)
    {
        Sounds?.Play_TaskCompleted();
        psController?.ShootPS(itemPos, TaskCounter?.Position ?? itemPos);
        KLU_GameData.CompletedTasks += 1;
        if (KLU_GameData.CompletedTasks < KLU_GameData.TotalTasks) animTasks?.SetTrigger("tTaskCompleted");
        else
        {
            KLU_GameData.CompletedTasks = KLU_GameData.TotalTasks;
            bPause = true;
            animTasks?.SetTrigger("tAllTasksCompleted");
            StartRoutine(End());
        }
        SetText(txtCompletedTasks, KLU_GameData.CompletedTasks.ToString());
    }

    /// <summary>
    /// The test for more than zero keeps a room without tasks from counting as done, since 0 &gt;=
    /// 0 would hold.
    /// </summary>
    private static bool AllTasksDone => KLU_GameData.TotalTasks > 0 && KLU_GameData.CompletedTasks >= KLU_GameData.TotalTasks;

    private IEnumerator End()
    {
        SendMessage("StopTimer");
        yield return Wait.Seconds(1f);
        // Room 8 is the last one: it shows the winning pop-up and unlocks nothing, while rooms
        // below 8 call UnlockLevel.
        if (KLU_GameData.CurrentLevel < 8)
        {
            Show(PopUpLevelCompleted);
            Jingle(Sounds?.levelCleared);
            KLU_GameData.UnlockLevel();
        }
        else
        {
            Show(PopUpWIN);
            Jingle(Sounds?.levelCleared);
        }
    }

    public void OutOfTime()
    {
        bPause = true;
        if (KLU_GameData.bWatchVideoReady && videoBonusTime == 0)
        {
            Show(PopUpWatchVideoForTime);
            // Counted when the offer is shown, not when the video is watched, so running out of
            // time again leads to Failed.
            videoBonusTime += 1;
        }
        else Failed();
    }

    private void Failed()
    {
        Show(PopUpLevelFailed);
        Jingle(Sounds?.levelFailed);
    }

    private static void Jingle(SoundPlayer? player)
    {
        if (player is not null && KLU_SoundManager.soundOn == 1) player.Play();
    }

    private void Show(SceneObject? popUp)
    {
        if (popUp is not null) menuManager?.ShowPopUpMenu(popUp);
    }

    /// <summary>
    /// Does nothing for a pop-up that isn't open, so callers needn't check first.
    /// </summary>
    private void Close(SceneObject? popUp)
    {
        if (popUp is not null && popUp.ActiveSelf) menuManager?.ClosePopUpMenu(popUp);
    }

    private static void SetText(Text? text, string value)
    {
        // IsAlive covers a missing text as well, which is why the null-forgiving access after it
        // holds.
        if (text.IsAlive()) text!.Content = value;
    }

    private void ShowSoundIcon()
    {
        if (BtnSoundIcon.IsAlive()) BtnSoundIcon!.Sprite = KLU_SoundManager.soundOn != 0 ? SoundOn : SoundOff;
    }

    public void ClickSound() => Sounds?.Play_ButtonClick();
}
