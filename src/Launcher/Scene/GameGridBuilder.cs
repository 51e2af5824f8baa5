using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>
/// One big tile per mini-game of the build table, six to a row, in a view that scrolls up and down. Two
/// rows fit with the top of a third showing, so a child sees there is more below.
/// </summary>
internal static class GameGridBuilder
{
    public static readonly Vector2 Tile = new(184, 200);
    private const float Gap = 19f;
    private const int Columns = 6;
    /// <summary>The view runs from under the top bar to 30 px above the screen's bottom edge; the banner has its own strip below.</summary>
    private const float ViewHeight = 540f;
    private const int PictureSize = 126;

    /// <summary>Builds the grid and gives back the game buttons, to be joined to the loading panel.</summary>
    public static List<HJO_PlayGame> Build(Transform canvas, IReadOnlyList<GameEntry> games, SpritesAfterFirstFrame underCovers)
    {
        // Fewer games than a row: the row shrinks so the tiles stay in the middle.
        int columns = Math.Clamp(games.Count, 1, Columns);
        var view = UiFactory.Rect("GameGrid", canvas, new Vector2(columns * Tile.X + (columns + 1) * Gap, ViewHeight), new Vector2(0, -60));
        view.SceneObject.AddComponent<RectMask>();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = UiFactory.Rect("Tiles", view, new Vector2(0, 0));
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        var grid = content.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = Tile;
        grid.Spacing = new Vector2(Gap);
        grid.Padding = new Padding(Gap, Gap, Gap, Gap);
        grid.ChildAlignment = TextAnchor.UpperCenter;
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = columns;
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content;

        return games.Select((game, i) => AddTile(content, game, ArtPalette.BrightAt(i), underCovers)).ToList();
    }

    private static HJO_PlayGame AddTile(Transform content, GameEntry game, Color colour, SpritesAfterFirstFrame underCovers)
    {
        var face = underCovers.Add(UiFactory.Image(game.Title, content, Tile, Color.White, null), () => LauncherArt.Card((int)Tile.X, (int)Tile.Y, colour));
        var play = face.SceneObject.AddComponent<HJO_PlayGame>();
        play.GameName = game.Title;
        play.DrawIconWhenNeeded(() => LauncherArt.LoadingIcon(game));
        var button = face.SceneObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.Bind(play, nameof(HJO_PlayGame.Load_Level), game.FirstSceneIndex);

        underCovers.Add(LauncherArt.Sprite("Picture", face.Transform, null, new Vector2(PictureSize), new Vector2(0, 22)), () => LauncherArt.Picture(game.Icon, PictureSize))
            .RaycastTarget = false;
        var title = LauncherArt.Label("Title", face.Transform, game.Title, 30, new Vector2(Tile.X - 14, 52), LauncherColours.White, new Vector2(0, -66), ArtPalette.Darken(colour, 0.45f));
        title.BestFit = true;
        title.BestFitMinSize = 14;
        title.BestFitMaxSize = 30;
        return play;
    }
}
