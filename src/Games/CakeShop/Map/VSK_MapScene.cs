/*
 * Runs the day map, from choosing the opening day out of saved data to leaving for the customer
 * scene. SetUpMap binds the buttons before anything else is placed, because truck and scroll both
 * take their positions from LevelsPositions. A tap goes through StartMovingTruck, which lays out
 * the path, and MoveTruck, which OnFrame repeats while bMoveTruck is set and which starts
 * WaitToLoadScene on arrival. The scrolling routines run beside the ride and share Truck,
 * scrollPosition and bLoadScene with it.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Bank;

namespace Playroom.Games.CakeShop;

/// <summary>
/// The map of sixty days along a road. A tap on an unlocked day selects it, drives the truck there along a
/// smooth path through the neighbouring day buttons while the map follows it, and opens the counter.
/// </summary>
public sealed partial class VSK_MapScene : CakeSceneController
{
    public const string ButtonPrefix = "btnLevelSelect_";
    public const string StarsTextName = "txtLevelStars";
    public const string MoveFlag = "bMove";
    public const float TruckScale = 1f;

    public ScrollRect? mapScrollRect;
    public RectTransform? FirstMap, LastMap;
    public SceneObject?[] mape = [];
    public RectTransform? Truck;
    public Text?[] txtCoins = [];
    public Sprite? btnOff;

    public int SelectedLevel = 1, PrevSelectedLevel = 1;
    /// <summary>
    /// Indexed by day minus 1; a day whose button was not found stays null.
    /// </summary>
    public RectTransform?[] LevelsPositions = [];
    public List<RectTransform> Pozicije1 = new();
    /// <summary>
    /// Fractions of the whole path: pomeraj is the ride's progress, starting at pathStart, and the
    /// ride is over once it reaches pathEnd.
    /// </summary>
    public float pomeraj, pathStart, pathEnd;
    /// <summary>
    /// 1 for a ride to a later day, -1 for one to an earlier day. It keeps its value between rides,
    /// which is how the next one notices a change of direction.
    /// </summary>
    public int TruckMoveBack = 1;
    public bool bChangeDirection;
    /// <summary>
    /// 1 when that end of the ride is the first or last day, where no button lies beyond to shape
    /// the curve; otherwise 0.
    /// </summary>
    public int MoveFromEndPosition, MoveToEndPosition;
    /// <summary>
    /// During a ride, LastPos2 is where the truck stood before the latest step and LastPos one step
    /// earlier. Measuring the heading from LastPos spreads it over two steps.
    /// </summary>
    public Vector3 LastPos, LastPos2;
    public float LastAngle;
    public float scrollPosition, prevScrollPosition;
    public int scrollMap = 1, scrollMapLast;
    public int EndOfMapInterval;
    /// <summary>
    /// Distance between scroll and truck that ScrollMapToTruck tolerates, as a fraction of the full
    /// scroll range.
    /// </summary>
    public float OsetljivostPomeranjaMape = 0.04f;
    public bool bFirst = true, bEnabelMapClick = true, bMoveTruck, bLoadScene;
    public StateAnimator? TruckAnimator;
    public VSK_StatusBar? statusBar;

    private CatmullRomPath? path;

    private static DataManager Model => DataManager.Instance!;

    protected override void OnCreated()
    {
        Clock.Scale = 1f;
        DataManager.InitDataManager();
        Model.GetTutorialProgress();
        Model.GetLocalData();
        // A selected day of 1 gives way to a higher LastLevel. Both fields get the same day, so
        // the first StartMovingTruck sees no gap and places the truck without a ride.
        if (Model.SelectedLevel == 1 && Model.LastLevel > 1) SelectedLevel = PrevSelectedLevel = Model.LastLevel;
        else if (Model.SelectedLevel > 1) SelectedLevel = PrevSelectedLevel = Model.SelectedLevel;
        VSK_Shop.InitShop();
        if (VSK_Shop.Instance is { } bank) bank.txtDispalyCoins = txtCoins;
    }

    // The map's view gets its size with the first layout, so the set-up that scrolls waits for it.
    protected override void OnFirstActive() => StartRoutine(nameof(SetUpMap));

    public IEnumerator SetUpMap()
    {
        yield return Wait.EndOfFrame;
        TruckAnimator = Truck?.Find("AnimationHolder")?.SceneObject.GetComponent<StateAnimator>();
        // Has to precede SetMapStart: with LevelsPositions still empty, Button returns null, the
        // truck stays put and the scroll is worked out for x = 0.
        SetLevelButtons();
        CallRepeating(nameof(TestEndOfMap), 2f, 0.5f);
        SetMapStart(ButtonPrefix + SelectedLevel.ToString("00"));
        statusBar = World.Find(VSK_StatusBar.ObjectName)?.GetComponent<VSK_StatusBar>();
        statusBar?.Init(Model.LastLevel, 0, 0, 0, VSK_Shop.Coins);
        statusBar?.SetPosition();
        MenuMusic();
        BackStack.Push(nameof(btnHomeClicked));
    }

    /// <summary>
    /// Places the end markers where the view's middle lies in the map at either end of the scroll, so a scroll
    /// position follows from a place in the map; done again whenever the view's width may have changed.
    /// </summary>
    public void CalibrateEnds()
    {
        if (mapScrollRect?.Transform is not RectTransform view || mapScrollRect.Content is not { } content || FirstMap is null || LastMap is null) return;
        // A view 800 wide over content 4000 wide puts the markers at 400 and 3600, the middles of
        // the view at scroll 0 and 1.
        float middle = view.Rect.Width / 2f;
        FirstMap.LocalPosition = FirstMap.LocalPosition with { X = middle };
        LastMap.LocalPosition = LastMap.LocalPosition with { X = content.Rect.Width - middle };
    }

    /// <summary>Binds every day button: unlocked days ride there, locked ones only sound wrong and show the locked picture.</summary>
    public void SetLevelButtons()
    {
        if (LevelsPositions.Length == 0) LevelsPositions = new RectTransform?[LevelTable.Days];
        for (int day = 1; day <= LevelTable.Days; day++)
        {
            var name = ButtonPrefix + day.ToString("00");
            if (World.Find(name) is not { } button) continue;
            LevelsPositions[day - 1] ??= button.Transform as RectTransform;
            if (button.Transform.Find(StarsTextName)?.SceneObject.GetComponent<Text>() is { } label) label.Content = day.ToString();
            if (button.GetComponent<Button>() is not { } control) continue;
            // Clears earlier bindings, so calling this again does not make one tap fire twice.
            control.OnClick.RemoveAllListeners();
            bool open = Model.LevelProgressList.ContainsKey(day);
            control.OnClick.Bind(this, open ? nameof(btnSelectLevelClicked) : nameof(btnSelectLockedLevelClicked), name);
            if (!open && btnOff is not null && button.GetComponent<Image>() is { } image) image.Sprite = btnOff;
            control.Interactable = true;
        }
    }

    /// <summary>
    /// Reads the digits after the last underscore, so "btnLevelSelect_07" gives 7; a name without a
    /// number there gives day 1.
    /// </summary>
    private static int DayOf(string name) => int.TryParse(name[(name.LastIndexOf('_') + 1)..], out int day) ? day : 1;

    public void SetMapStart(string name)
    {
        if (bEnabelMapClick)
        {
            // Off before StartMovingTruck, whose call to MoveTruck would otherwise count as an
            // arrival and load the customer scene.
            bMoveTruck = false;
            PrevSelectedLevel = SelectedLevel;
            SelectedLevel = DayOf(name);
            StartMovingTruck();
            // The set-up call leaves taps enabled; a later call that gets here disables them.
            if (bFirst) bFirst = false;
            else bEnabelMapClick = false;
        }
        scrollPosition = ScrollOf(ButtonX(SelectedLevel));
        SetScroll(scrollPosition);
        prevScrollPosition = scrollPosition;
    }

    public void btnSelectLevelClicked(string name)
    {
        if (!bEnabelMapClick) return;
        // Shut before the ride begins, so further taps cannot change the goal while the truck is
        // under way.
        bEnabelMapClick = false;
        PrevSelectedLevel = SelectedLevel;
        SelectedLevel = DayOf(name);
        Model.SelectLevel(SelectedLevel);
        bMoveTruck = true;
        StartMovingTruck();
        // MoveTruck returns at once while LastLevel is below 2 and so would not load the scene;
        // choosing day 1 from day 1 therefore leaves from here.
        if (SelectedLevel == 1 && PrevSelectedLevel == 1)
        {
            Model.SelectLevel(1);
            HideScene(CakeScenes.Customer);
        }
        StartRoutine(nameof(ScrollMapToTruck));
        Click();
    }

    public void btnSelectLockedLevelClicked(string name) => Sound?.Play_Sound(Sound.WrongIngredient);

    public void btnHomeClicked()
    {
        // Puts the selection back to LastLevel, so a day picked on the map is not carried to the
        // home screen.
        Model.SelectLevel(Model.LastLevel);
        BlockFor(2f);
        HideScene(CakeScenes.Main);
        Click();
    }

    public void ClosePopUpShop()
    {
        Log.Info("gasimo shop");
        CloseShop(DataManager.animInactiveTime);
    }

    public void btnShowHideBanner() => World.Find(VSK_StatusBar.ObjectName)?.GetComponent<VSK_StatusBar>()?.SetPosition();

    /// <summary>Sets up the ride from <see cref="PrevSelectedLevel"/> to <see cref="SelectedLevel"/>: a path for one or two days, else a jump.</summary>
    public void StartMovingTruck()
    {
        bChangeDirection = false;
        MoveFromEndPosition = MoveToEndPosition = 0;
        int gap = Math.Abs(SelectedLevel - PrevSelectedLevel);
        if (gap is 1 or 2)
        {
            bool backward = SelectedLevel < PrevSelectedLevel;
            if (backward)
            {
                if (TruckMoveBack == 1) bChangeDirection = true;
                TruckMoveBack = -1;
                SetTruckScale(1, 1);
                if (SelectedLevel == 1) MoveToEndPosition = 1;
                if (PrevSelectedLevel == LevelTable.Days) MoveFromEndPosition = 1;
            }
            else
            {
                if (TruckMoveBack == -1) bChangeDirection = true;
                TruckMoveBack = 1;
                SetTruckScale(-1, 1);
                if (PrevSelectedLevel == 1) MoveFromEndPosition = 1;
                if (SelectedLevel == LevelTable.Days) MoveToEndPosition = 1;
            }
            // Counts the steps between days that are not already covered by an end of the road.
            // The path then takes n + 3 buttons, which is n + 2 stretches.
            int n = gap - MoveToEndPosition - MoveFromEndPosition;
            Pozicije1 = new List<RectTransform>();
            for (int k = 0; k < n + 3; k++)
            {
                // Starts one day before the departure, seen in the direction of travel, unless
                // that is an end of the road. From 5 to 6 the days are 4, 5, 6, 7; from 6 to 5
                // they are 7, 6, 5, 4; from 1 to 2 they are 1, 2, 3.
                int day = backward ? PrevSelectedLevel + 1 - MoveFromEndPosition - k : PrevSelectedLevel - 1 + MoveFromEndPosition + k;
                if (Button(day) is { } button) Pozicije1.Add(button);
            }
            path = new CatmullRomPath(Pozicije1.Select(p => p.LocalPosition).ToList());
            // Skips the outer stretches, which only shape the curve. From 5 to 6, n is 1 and the
            // ride runs from 1/3 to 2/3; from 1 to 2, n is 0 and it runs from 0 to 1/2.
            pathStart = (1 - MoveFromEndPosition) / (float)(n + 2);
            pathEnd = 1 - (1 - MoveToEndPosition) / (float)(n + 2);
            pomeraj = pathStart;
            if (MoveFromEndPosition == 0 && Pozicije1.Count > 1)
            {
                // Takes the slope of the stretch leading up to the start. Backward rides add 180
                // because the unmirrored picture faces left, so a heading of 180 must come out as
                // no rotation.
                LastAngle = AngleOf(Pozicije1[1].LocalPosition - Pozicije1[0].LocalPosition) + (backward ? 180f : 0f);
                SetTruckAngle(LastAngle);
            }
            else LastAngle = 0f;
            LastPos = LastPos2 = Pozicije1.Count > 0 ? Pozicije1[0].LocalPosition : Vector3.Zero;
            TruckAnimator?.SetBool(MoveFlag, true);
            MoveTruck();
            return;
        }
        SetTruckAngle(0f);
        if (Truck is not null && Button(SelectedLevel) is { } goal) Truck.LocalPosition = goal.LocalPosition;
        path = null;
        // Equal values make MoveTruck take its arrival branch straight away.
        pomeraj = pathEnd = 0f;
        MoveTruck();
    }

    /// <summary>
    /// Returns null for a day outside the map or without a button, so callers must handle that.
    /// </summary>
    private RectTransform? Button(int day) => day is >= 1 and <= LevelTable.Days ? LevelsPositions.ElementAtOrDefault(day - 1) : null;

    private static float AngleOf(Vector3 line) => MathF.Atan2(line.Y, line.X) * 180f / MathF.PI;

    private void SetTruckScale(float x, float y)
    {
        if (Truck is not null) Truck.LocalScale = new Vector3(x * TruckScale, y * TruckScale, TruckScale);
    }

    private void SetTruckAngle(float degrees)
    {
        if (Truck is not null) Truck.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
    }

    protected override void OnFrame()
    {
        if (bMoveTruck) MoveTruck();
        TestHideMaps();
    }

    /// <summary>One step of the ride; on arrival the map may scroll again and the counter scene follows.</summary>
    public void MoveTruck()
    {
        // With LastLevel below 2 there is no ride, and the arrival code below is not reached
        // either.
        if (Model.LastLevel < 2 || Truck is null) return;
        if (pomeraj < pathEnd && path is not null)
        {
            LastPos = LastPos2;
            LastPos2 = Truck.LocalPosition;
            // Divided by the path's Count so that longer paths advance more slowly: a Count of 4
            // gives 0.5 a second, and the ride from 1/3 to 2/3 takes about two thirds of a second.
            float step = 2f * Clock.Delta / path.Count;
            pomeraj += step;
            var at = path.Evaluate(pomeraj);
            Truck.LocalPosition = at;
            // False on the first step, when LastPos is still the path's first point and not a
            // place the truck has just left.
            if (pomeraj > pathStart + step) TurnTruck(at);
            if (bChangeDirection)
            {
                // The half turn is applied once, on the first step after a change of direction;
                // TurnTruck sets the rotation afresh from the second step on.
                Truck.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
                bChangeDirection = false;
            }
            // Keeps the player from dragging the map against the ride; the arrival branch turns it
            // on again.
            if (mapScrollRect is not null) mapScrollRect.Enabled = false;
            return;
        }
        TruckAnimator?.SetBool(MoveFlag, false);
        if (mapScrollRect is not null) mapScrollRect.Enabled = true;
        // OnFrame comes back here on later frames too. WaitToLoadScene sets bLoadScene before its
        // first wait, which keeps it from being started again.
        if (bMoveTruck && !bLoadScene) StartRoutine(nameof(WaitToLoadScene));
    }

    // The heading keeps the truck upright: steep climbs are capped and the picture mirrors rather than drive upside down.
    private void TurnTruck(Vector3 at)
    {
        float a = AngleOf(at - LastPos);
        if (TruckMoveBack == -1)
        {
            // Brings the angle into 0 to 360 for the unmirrored picture. A heading of 120, steeply
            // up to the left, becomes 300 and is held at 325, a tilt of 35 degrees.
            a += 180f;
            if (a is > 270 and < 325) a = 325;
            if (a is > 215 and < 270) a = 215;
            if (LastPos.X > at.X)
            {
                SetTruckScale(1, 1);
                if (a is > 35 and < 145) a = 35;
            }
            else
            {
                SetTruckScale(1, -1);
                if (a is > 35 and < 145) a = 145;
            }
        }
        else
        {
            // Forward rides use the heading itself, limited to -35 downhill and 45 uphill: 60
            // becomes 45.
            a = MathF.Max(a, -35);
            if (a is > 45 and < 135) a = 45;
            if (LastPos.X > at.X)
            {
                SetTruckScale(-1, -1);
                // Where the road doubles back to the left, the picture is flipped on both axes and
                // the angle mirrored to match, so 150 becomes 30.
                a = 180 - a;
            }
            else SetTruckScale(-1, 1);
        }
        SetTruckAngle(a);
    }

    public IEnumerator WaitToLoadScene()
    {
        // Blocks first, so nothing can be tapped during the half second before the scene changes.
        Block(true);
        bLoadScene = true;
        Clock.Scale = 1f;
        yield return Wait.Seconds(0.5f);
        HideScene(CakeScenes.Customer);
    }
}
