/*
 * Checks star limits, saved stars, unlocking, the layout of the level map and the star slots of an
 * icon. Manager builds levels in memory, and BuildMap builds a scene around them. Map tests pass
 * BuildMap to KitRig as a set-up callback and then read the static map field, so the rig has to be
 * created before the field is used. Progress is read and written through Preferences inside
 * GameRig.InGame.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Boot;
using Playroom.Games.LinePuzzle.Map;
using Playroom.Games.LinePuzzle.Play;
using Playroom.Games.LinePuzzle.Screens;
using Xunit;

namespace Playroom.Games.LinePuzzle.Tests;

public class ProgressTests
{
    private static GameLevelManger Manager(params int[] groupSizes)
    {
        var manager = new GameLevelManger();
        int number = 0;
        foreach (int size in groupSizes)
        {
            var group = manager.AddGroup();
            // Initialisers run in order, so number++ has already happened when number == 1 is
            // tested, and just the very first level starts unlocked. Manager(2, 1) gives level IDs
            // 0 and 1 in the first group and 2 in the second, while levelInGroupID restarts at 0.
            for (int k = 0; k < size; k++)
                group.AddLevel(new GameLevel { _levelManager = manager, myGroupID = group.ID, levelInGroupID = k, levelID = number++, m_isUnlock = number == 1 });
        }
        return manager;
    }

    /// <summary>
    /// A limit is exclusive: on level 0 a time of 2999 earns three stars and 3000 earns two. Limits
    /// depend on the level number, so 2999 earns three stars on level 29 but two on level 30.
    /// StarsFor gets no level and relies on the static limits, which must be assigned first.
    /// </summary>
    [Theory]
    [InlineData(0, 2999, 3)]
    [InlineData(0, 3000, 2)]
    [InlineData(0, 5999, 2)]
    [InlineData(0, 6000, 1)]
    [InlineData(29, 2999, 3)]
    [InlineData(30, 2999, 2)]
    [InlineData(100, 1199, 3)]
    [InlineData(499, 3999, 2)]
    [InlineData(500, 999, 3)]
    [InlineData(500, 1000, 2)]
    [InlineData(500, 3000, 1)]
    public void Stars_follow_the_time_limits_of_the_level_number(int levelID, int gameTime, int stars)
    {
        (GameController.star3Time, GameController.star2Time) = GameController.StarTimes(levelID);
        Assert.Equal(stars, GameController.StarsFor(gameTime));
    }

    [Fact]
    public void The_best_stars_are_kept_under_the_group_and_index_key()
    {
        using var rig = new KitRig();
        var level = Manager(3, 14).GetGroup(1)!.GetLevel(12)!;
        int Stored() => GameRig.InGame(() => Preferences.GetInt("StarCount:GroupID1LevelID12", -1));
        // Select is lazy, so SetStar runs while the assertion walks the sequence. A second walk
        // would start from the saved 3 and yield 3, 3, 3.
        var kept = new[] { 2, 1, 3 }.Select(stars =>
        {
            level.SetStar(stars);
            return Stored();
        });
        Assert.Equal([2, 2, 3], kept);
        // Clearing the value held by the object shows that GetStar goes back to the saved 3.
        level.getStarCount = 0;
        Assert.Equal(3, level.GetStar());
    }

    [Fact]
    public void Winning_unlocks_the_next_level_across_groups_and_nothing_after_the_last()
    {
        using var rig = new KitRig();
        var manager = Manager(2, 1);
        var (a, b, c) = (manager.GetGroup(0)!.GetLevel(0)!, manager.GetGroup(0)!.GetLevel(1)!, manager.GetGroup(1)!.GetLevel(0)!);
        Assert.Same(b, a.NextLevel());
        Assert.Same(c, b.NextLevel());
        Assert.Null(c.NextLevel());
        Assert.False(c.GetPass());
        b.OpenNextLevel();
        Assert.Equal("True", GameRig.InGame(() => Preferences.GetString("LevelUnlock:GroupID1LevelID0")));
        Assert.True(c.GetPass());
        // The saved text is compared with its case, and read again on each GetPass call: "true"
        // locks a level that "True" had just opened.
        GameRig.InGame(() => { Preferences.SetString(c.UnlockKey, "true"); return 0; });
        Assert.False(c.GetPass());
    }

    /// <summary>A map of the given levels along a path, with a plain icon template.</summary>
    private static LevelUI_Main? map;

    /// <summary>
    /// Replaces the shared map field, so a test sees the map it built last. CameraInputMove has to
    /// sit on the camera because the map's mainCameraMove is not assigned here, yet tests read it.
    /// </summary>
    private static void BuildMap(GameLevelManger levels, Vector3[] path)
    {
        var cameraObject = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        cameraObject.Transform.Position = new Vector3(0, 7, 0);
        var camera = cameraObject.AddComponent<Camera>();
        cameraObject.AddComponent<CameraInputMove>();
        var mapObject = new SceneObject("Map");
        var line = new SceneObject("Path", mapObject.Transform).AddComponent<LineRenderer>();
        line.SetPositions(path);
        map = mapObject.AddComponent<LevelUI_Main>();
        (map.mainCamera, map.lineRender, map.levelManger) = (camera, line, levels);
        map.playerIcon = new SceneObject("Player", mapObject.Transform);
        map.cloudMask = new SceneObject("Cloud", mapObject.Transform);
        map.levelIconAsset = new ObjectTemplate("Icon", icon =>
        {
            var view = icon.AddComponent<LevelUI_LevelIcon>();
            for (int i = 0; i < 3; i++) view.stars[i] = new SceneObject($"Star{i}", icon.Transform).AddComponent<SpriteRenderer>();
        });
    }

    /// <summary>
    /// Starts one step out, not at the origin: 10 points with step 2 run from z 2 to z 20.
    /// </summary>
    private static Vector3[] StraightPath(int points, float step) => Enumerable.Range(1, points).Select(i => new Vector3(0, 0, i * step)).ToArray();

    [Fact]
    public void The_map_shows_the_open_levels_and_sixteen_locked_ones_and_drags_to_icon_ten()
    {
        var levels = Manager(40);
        // Levels 1 and 2 are unlocked through saved keys, and level 0 is open from Manager. Three
        // open plus sixteen locked levels make the 19 icons.
        using var rig = new KitRig(() => BuildMap(levels, StraightPath(10, 2)), () =>
            GameRig.InGame(() => { Preferences.SetString("LevelUnlock:GroupID0LevelID1", "True"); Preferences.SetString("LevelUnlock:GroupID0LevelID2", "True"); return 0; }));
        var icons = map!.levelIcons;
        Assert.Equal((19, 3), (icons.Count, icons.Count(i => i.gameLevel!.isUnlock)));
        var move = map.mainCameraMove!;
        Assert.Equal((icons[0].Transform.Position.Z, icons[10].Transform.Position.Z + 10), (move.minZ, move.maxZ));
        Assert.Equal(icons[2].Transform.Position, map.playerIcon!.Transform.Position);
        Assert.Equal(icons[10].Transform.Position.Z + 16, map.cloudMask!.Transform.Position.Z);
    }

    [Fact]
    public void A_short_map_reaches_its_last_icon_and_the_path_repeats_by_its_last_point()
    {
        var levels = Manager(8);
        var path = new[] { new Vector3(0, 0, 4), new Vector3(1, 0, 8), new Vector3(-1, 0, 12), new Vector3(0, 0, 16), new Vector3(2, 0, 20) };
        using var rig = new KitRig(() => BuildMap(levels, path));
        var icons = map!.levelIcons;
        Assert.Equal(8, icons.Count);
        // Icon 6 is the second point of the second round through five points: x stays 1, and z is
        // 8 plus the last point's 20. The last point's x of 2 is not added.
        Assert.Equal(new Vector3(1, 0, 28), icons[6].Transform.Position);
        Assert.Equal(icons[7].Transform.Position.Z + 10, map.mainCameraMove!.maxZ);
        // The line starts as the five path points and ends with one point per icon, eight here.
        Assert.Equal(icons.Select(i => i.Transform.Position), map.lineRender!.GetPositions());
    }

    [Fact]
    public void Icons_seventeen_or_more_units_from_the_camera_are_hidden()
    {
        var levels = Manager(12);
        using var rig = new KitRig(() => BuildMap(levels, StraightPath(12, 2)));
        float cameraZ = map!.levelIcons[0].Transform.Position.Z - 4;
        Assert.All(map.levelIcons, i => Assert.Equal(Math.Abs(i.Transform.Position.Z - cameraZ) < 17, i.SceneObject.ActiveSelf));
        // Guards the check above against passing with nothing hidden. The icons lie 4, 6, 8 and so
        // on up to 26 units from the camera, so the far ones must be off.
        Assert.Contains(map.levelIcons, i => !i.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// One star lights slot 0, two light slots 1 and 2, and three light the whole row. With two
    /// stars slot 0 is still shown, though not white; with none it is switched off.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { false, false, false }, false)]
    [InlineData(1, new[] { true, false, false }, true)]
    [InlineData(2, new[] { false, true, true }, true)]
    [InlineData(3, new[] { true, true, true }, true)]
    public void An_icon_lights_its_star_slots_by_the_stars_won(int stars, bool[] lit, bool shown)
    {
        var level = Manager(1).GetGroup(0)!.GetLevel(0)!;
        using var rig = new KitRig(() => BuildMap(new GameLevelManger(), StraightPath(2, 2)),
            () => GameRig.InGame(() => { Preferences.SetInt(level.StarKey, stars); return 0; }));
        var icon = World.Copy(map!.levelIconAsset!).GetComponent<LevelUI_LevelIcon>()!;
        icon.SetLevel(level);
        Assert.Equal(lit, icon.stars.Select(s => s!.Color == Color.White));
        Assert.Equal(shown, icon.stars[0]!.SceneObject.ActiveSelf);
        // LitSlots returns slot indexes, which are turned into flags here so that the
        // level-complete screen is held to the same slots as the map icon.
        Assert.Equal(lit, GameGUI_LevelComplete.LitSlots(stars).Aggregate(new bool[3], (a, i) => { a[i] = true; return a; }));
    }
}
