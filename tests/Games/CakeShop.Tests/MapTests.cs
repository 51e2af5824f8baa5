/*
 * Plays the day map through CakeRig and checks dragging, rides between days, locked days and the
 * scroll's return to rest. MapOn seeds the stored progress before the game starts, waits for the
 * main screen, picks a day and only then loads the map. Tests act on it with the host's pointer or
 * by calling the scene's click methods inside CakeRig.InGame. What they compare comes from the
 * live scene, CakeRig.Model and Scenes.ActiveName, so map state has to be read before a ride
 * changes the scene.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.CakeShop.Tests;

public sealed class MapTests
{
    /// <summary>The map with days 1..<paramref name="days"/> open, the truck standing on <paramref name="on"/>.</summary>
    private static CakeRig MapOn(int days, int on)
    {
        var rig = new CakeRig(CakeScenes.Splash, beforeStart: () => CakeRig.InGame(() =>
        {
            Preferences.SetString("TUT", "400");
            // The number of entries here has to agree with the first field of Data2: 8 days give
            // eight 3s and "8;0;0;0".
            Preferences.SetString("LevelProgress", string.Join(";", Enumerable.Repeat(3, days)));
            Preferences.SetString("Data2", $"{days};0;0;0");
        }));
        rig.Until(() => Scenes.ActiveName == CakeScenes.Main, 5f);
        // Set before the map loads, because the scene places the truck as it starts. Without a
        // choice it stands on the newest day, as TheFirstVisitStandsTheTruckOnTheNewestDay shows.
        CakeRig.Model.SelectedLevel = on;
        CakeRig.InGame(() => Scenes.Load(CakeScenes.Map));
        rig.Until(() => Scenes.ActiveName == CakeScenes.Map, 2f);
        rig.Seconds(0.1f);
        return rig;
    }

    private static VSK_MapScene Map => CakeRig.Controller<VSK_MapScene>();

    /// <summary>
    /// Cuts each waypoint's object name to its last two characters, so "btnLevelSelect_06" becomes
    /// "06", and keeps the order of Pozicije1.
    /// </summary>
    private static string[] PathDays => Map.Pozicije1.Select(p => p.SceneObject.Name[^2..]).ToArray();

    public static TheoryData<string, float> DragStarts => new()
    {
        // Where the finger lands ("" is bare grass), at 60 and 30 frames a second.
        { "", 1 / 60f }, { "", 1 / 30f }, { "Road4", 1 / 60f }, { "Map1/Deco2", 1 / 30f }, { "btnLevelSelect_06", 1 / 60f }, { "btnLevelSelect_06", 1 / 30f },
    };

    [Theory]
    [MemberData(nameof(DragStarts))]
    public void ADragScrollsTheMapWhereverItStartsAndOpensNoDay(string start, float frame)
    {
        using var rig = MapOn(8, 1);
        rig.Seconds(2f);
        var content = World.Find("Canvas/MapScroll/MapContent")!.Transform;
        var from = start == "" ? new System.Numerics.Vector2(1000, 300) : CakeRig.ScreenOf("Canvas/MapScroll/MapContent/" + start);
        float before = content.Position.X;
        rig.Host.PointerDown(from);
        // A first jump of 40 pixels, then fourteen even moves: i = 1 lands about 87 pixels left of
        // the start and i = 14 exactly 700, where the finger lifts.
        rig.Host.PointerMove(from + new System.Numerics.Vector2(-40, 0));
        rig.Host.Step(frame);
        for (int i = 1; i <= 14; i++)
        {
            rig.Host.PointerMove(from + new System.Numerics.Vector2(-40 - 660 * i / 14f, 0));
            rig.Host.Step(frame);
        }
        rig.Host.PointerUp(from + new System.Numerics.Vector2(-700, 0));
        rig.Host.StepFor(1.5f, frame);

        // 1280 / 3 is about 427, so a 700-pixel drag need not carry the map one to one. The 1.5
        // seconds run beforehand give a wrongly opened day time to show in the next two checks.
        Assert.True(before - content.Position.X >= 1280 / 3f, $"the map moved {before - content.Position.X} px");
        Assert.Equal(CakeScenes.Map, Scenes.ActiveName);
        Assert.Equal(1, CakeRig.Model.SelectedLevel);
    }

    [Fact]
    public void TheFirstVisitStandsTheTruckOnTheNewestDay()
    {
        using var rig = new CakeRig(CakeScenes.Splash, beforeStart: () => CakeRig.InGame(() =>
        {
            Preferences.SetString("LevelProgress", "3;3;3;3;3;3;0");
            Preferences.SetString("Data2", "7;0;0;0");
        }));
        rig.Until(() => Scenes.ActiveName == CakeScenes.Main, 5f);
        CakeRig.InGame(() => Scenes.Load(CakeScenes.Map));
        rig.Until(() => Scenes.ActiveName == CakeScenes.Map, 2f);
        rig.Seconds(0.1f);
        Assert.Equal(7, Map.SelectedLevel);
        Assert.Equal(World.Find("btnLevelSelect_07")!.Transform.LocalPosition, Map.Truck!.LocalPosition);
        Assert.Equal(Map.ScrollOf(Map.Truck.LocalPosition.X), Map.Scroll, 3);
    }

    /// <summary>
    /// The path is the ridden days plus one neighbour at either end where a day exists, and start
    /// and end are fractions of its segments. From 7 to 8 there are four points and three segments,
    /// so the ride runs from 1/3 to 2/3. Day 60 has no later neighbour, so that path starts at 0;
    /// riding to day 1 ends at 1. From 3 to 5, five points give 1/4 to 3/4.
    /// </summary>
    [Theory]
    [InlineData(8, 7, 8, new[] { "06", "07", "08", "09" }, 1 / 3f, 2 / 3f)]
    [InlineData(60, 60, 59, new[] { "60", "59", "58" }, 0f, 0.5f)]
    [InlineData(8, 3, 1, new[] { "04", "03", "02", "01" }, 1 / 3f, 1f)]
    [InlineData(8, 3, 5, new[] { "02", "03", "04", "05", "06" }, 1 / 4f, 3 / 4f)]
    public void ARideOfOneOrTwoDaysFollowsThePathThroughTheNeighbours(int days, int from, int to, string[] path, float start, float end)
    {
        using var rig = MapOn(days, from);
        CakeRig.InGame(() => Map.btnSelectLevelClicked("btnLevelSelect_" + to.ToString("00")));
        // Path, fractions and selected day are compared right after the click, while the map is
        // still loaded; the ride itself is then given up to eight seconds.
        Assert.Equal(path, PathDays);
        Assert.Equal((start, end), (Map.pathStart, Map.pathEnd), new ToleranceComparer());
        Assert.Equal(to, CakeRig.Model.SelectedLevel);
        rig.Until(() => Scenes.ActiveName == CakeScenes.Customer, 8f);
        Assert.Equal(CakeScenes.Customer, Scenes.ActiveName);
    }

    /// <summary>
    /// Three days away is beyond the one or two that are ridden, and the same day needs no ride.
    /// </summary>
    [Theory]
    [InlineData(7, 4)]
    [InlineData(7, 7)]
    public void AFarOrTheSameDayPutsTheTruckThereAndOpensTheCounter(int from, int to)
    {
        using var rig = MapOn(8, from);
        CakeRig.InGame(() => Map.btnSelectLevelClicked("btnLevelSelect_" + to.ToString("00")));
        // Checked before the rig runs on, so the truck must already stand on the day when the
        // click returns.
        Assert.Equal(World.Find("btnLevelSelect_" + to.ToString("00"))!.Transform.LocalPosition, Map.Truck!.LocalPosition);
        rig.Until(() => Scenes.ActiveName == CakeScenes.Customer, 4f);
        Assert.Equal(CakeScenes.Customer, Scenes.ActiveName);
    }

    [Fact]
    public void ALockedDayAndASecondTapDoNothing()
    {
        using var rig = MapOn(8, 7);
        CakeRig.InGame(() => Map.btnSelectLockedLevelClicked("btnLevelSelect_09"));
        // The flag has to stay true, otherwise a tap on a locked day would also block the next tap
        // on an open one.
        Assert.True(Map.bEnabelMapClick);
        Assert.Equal(7, Map.SelectedLevel);
        var locked = World.Find("btnLevelSelect_09")!.GetComponent<Button>()!;
        Assert.Equal(Map.btnOff, ((Image)locked.TargetGraphic!).Sprite);

        CakeRig.InGame(() => Map.btnSelectLevelClicked("btnLevelSelect_08"));
        // A tenth of a second is far too short for the ride to finish, so the tap on day 6 arrives
        // during the ride to day 8 and must change neither selection.
        rig.Seconds(0.1f);
        CakeRig.InGame(() => Map.btnSelectLevelClicked("btnLevelSelect_06"));
        Assert.Equal((8, 8), (Map.SelectedLevel, CakeRig.Model.SelectedLevel));
    }

    [Fact]
    public void AMapDraggedToItsFarRightComesBackAfterNineChecks()
    {
        using var rig = MapOn(7, 7);
        rig.Seconds(2.1f);
        // The scroll is set directly, without a pointer. It must still be at the far right after
        // 4.3 seconds and back at scrollPosition by 6.8, so the return falls between these times.
        Map.mapScrollRect!.HorizontalNormalizedPosition = 1f;
        rig.Seconds(4.3f);
        Assert.True(Map.Scroll > 0.98f);
        rig.Seconds(2.5f);
        Assert.Equal(Map.scrollPosition, Map.Scroll, 3);
    }

    /// <summary>
    /// Compares the fraction pairs with a tolerance of 0.0001, since values such as 1/3 have no
    /// exact float. Pairs that count as equal may differ in their bits, so the hash has to be the
    /// same for them, hence the constant.
    /// </summary>
    private sealed class ToleranceComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f;

        public int GetHashCode((float, float) value) => 0;
    }
}
