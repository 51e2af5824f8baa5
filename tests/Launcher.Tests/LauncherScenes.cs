using System.Numerics;
using Playroom.Engine;

namespace Playroom.Launcher.Tests;

/// <summary>The real "TopMenu" over two small games, "Cake" (its home holds the return overlay) and "Zoo".</summary>
internal static class LauncherScenes
{
    public const int CakeIndex = 1;
    public const int ZooIndex = 2;

    public static LauncherRig Run(string start = "TopMenu")
    {
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        table.AddGame("Cake", "Cake", "food.cupcake", ("CakeHome", () => LauncherOverlay.Place()));
        table.AddGame("Zoo", "Zoo", "animal.lion", ("ZooHome", () => { }));
        return new LauncherRig(table, start);
    }

    public static HJO_PlayGame Tile(string title) => World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == title);

    /// <summary>Where an element's middle is on the screen.</summary>
    public static Vector2 Centre(SceneObject element) => CanvasSpace.ScreenBounds((RectTransform)element.Transform).Center;

    public static void TapOn(this LauncherRig rig, SceneObject element) => rig.Host.Tap(Centre(element));

    public static void TapOn(this LauncherRig rig, string path) => rig.TapOn(World.Find(path) ?? throw new InvalidOperationException($"No {path}"));
}
