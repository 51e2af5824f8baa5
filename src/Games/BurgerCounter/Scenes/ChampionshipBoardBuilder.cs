/*
 * Builds the championship's closing panel as three layers under the panel's "AnimationHolder",
 * beside its card: the leader board, the judges and the video offer. Creation order is drawing
 * order, so the offer lies over the judges and the judges over the board. All three begin out of
 * sight, the board at zero scale and the other two inactive. The end of the judges' departing clip
 * raises the event that brings the board in, while buttons call the menu manager or the level
 * generator by method name.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.BurgerCounter;

/// <summary>"ChefChampionshipMenu": the video offer, the judges at work and the leader board of three chefs with their burgers.</summary>
internal static class ChampionshipBoardBuilder
{
    /// <summary>
    /// Shared by the card and the three layers, so the offer and the judges cover the board
    /// completely while they are shown.
    /// </summary>
    private static readonly Vector2 Size = new(1000, 620);
    private static readonly Vector2 RowSize = new(860, 140);
    /// <summary>
    /// Indexed by row together with Medals, best place first; both arrays need an entry for each of
    /// the three rows.
    /// </summary>
    private static readonly string[] Rows = ["FirstPlaceHolder", "SecondPlaceHolder", "ThirdPlaceHolder"];
    private static readonly string[] Medals = ["ui.medal_gold", "ui.medal_silver", "ui.medal_bronze"];
    /// <summary>
    /// The step is far smaller than the picture, so neighbouring layers overlap and read as one
    /// stacked burger.
    /// </summary>
    private const float LayerSize = 72f, LayerStep = 7f;

    public static void Build(Transform popUps, YMO_MenuManager menus, YMO_LevelGenerator generator)
    {
        // The panel takes its name from the generator's BoardPath constant, which keeps the two in
        // agreement when either changes.
        var (_, body) = BurgerStage.Panel(popUps, YMO_LevelGenerator.BoardPath, Size, ArtPalette.Lighten(ArtPalette.Grape, 0.7f));
        var holder = body.Parent!;
        LeaderBoard(holder, generator);
        Judges(holder);
        VideoOffer(holder, menus, generator);
    }

    private static void VideoOffer(Transform holder, YMO_MenuManager menus, YMO_LevelGenerator generator)
    {
        var offer = UiFactory.Image("WatchVideoHolder", holder, Size, Color.White, UiArt.Card((int)Size.X, (int)Size.Y, ArtPalette.Lighten(ArtPalette.Sunshine, 0.4f)));
        UiArt.Picture("Trophy", offer.Transform, "ui.trophy", 160, new Vector2(0, 120));
        BurgerStage.Button(offer.Transform, "ButtonWatchVideo", "ui.play", ArtPalette.Grape, 150, new Vector2(-120, -150), menus, nameof(YMO_MenuManager.ShowVideoReward), 1);
        BurgerStage.Button(offer.Transform, "ButtonNoThanks", "ui.next", ArtPalette.Leaf, 150, new Vector2(120, -150), generator, nameof(YMO_LevelGenerator.CloseWatchVideoReview));
        // The empty path targets the offer itself, so card, trophy and buttons shrink together.
        BurgerStage.Animate(offer.SceneObject, ("Shown", null), ("WatchVideoDeparting", new ClipBuilder("WatchVideoDeparting").Scale("", (0f, Vector3.One), (0.3f, Vector3.Zero)).Build()));
        offer.SceneObject.SetActive(false);
    }

    /// <summary>The judges think for a few seconds; their clip's end brings the leader board in.</summary>
    private static void Judges(Transform holder)
    {
        var waiting = UiFactory.Image("WaitingForJudgesHolder", holder, Size, Color.White, UiArt.Card((int)Size.X, (int)Size.Y, ArtPalette.Lighten(ArtPalette.Sky, 0.4f)));
        for (int j = 0; j < 3; j++) UiArt.Picture("Judge" + j, waiting.Transform, "clothes.crown", 130, new Vector2(-220 + 220 * j, 60));
        UiArt.Picture("Thinking", waiting.Transform, "ui.hourglass", 120, new Vector2(0, -160));
        waiting.SceneObject.AddComponent<YMO_AnimEvents>();
        // The arriving clip loops, so the hourglass turns until another state is played. The
        // departing clip raises its event at 0.3 s, exactly when the scale reaches zero.
        BurgerStage.Animate(waiting.SceneObject, ("Idle", null),
            ("WaitingForJudgesArriving", new ClipBuilder("WaitingForJudgesArriving").Loop().Rotation("Thinking", (0f, Vector3.Zero), (1f, new Vector3(0, 0, -360))).Build()),
            ("WaitingForJudgesDeparting", new ClipBuilder("WaitingForJudgesDeparting").Scale("", (0f, Vector3.One), (0.3f, Vector3.Zero))
                .Event(0.3f, nameof(YMO_AnimEvents.ChampionshipLeaderboard)).Build()));
        waiting.SceneObject.SetActive(false);
    }

    private static void LeaderBoard(Transform holder, YMO_LevelGenerator generator)
    {
        var board = UiFactory.Rect("ChampionshipLeaderBoard", holder, Size);
        // "Hidden" has no clip to set a scale, so the zero must be set here; the arriving clip
        // grows the board from it.
        board.LocalScale = Vector3.Zero;
        BurgerStage.Animate(board.SceneObject, ("Hidden", null),
            ("ChampionshipLeaderBoardArriving", new ClipBuilder("ChampionshipLeaderBoardArriving").Smooth().Scale("", (0f, Vector3.Zero), (0.4f, Vector3.One)).Build()));
        UiArt.Picture("Trophy", board, "ui.trophy", 110, new Vector2(-420, 230));
        // Row centres fall at 167, 12 and -143. With rows 140 high the lowest ends at -213,
        // leaving 15 between neighbours.
        for (int row = 0; row < 3; row++)
        {
            // Three rows inside the panel's frame (a 1000 × 620 card's fill is about ±444 by −229…254).
            var line = UiFactory.Image(Rows[row], board, RowSize, Color.White, UiArt.Card((int)RowSize.X, (int)RowSize.Y, ArtPalette.Snow), new Vector2(0, 167 - 155 * row));
            UiArt.Picture("Medal", line.Transform, Medals[row], 110, new Vector2(-365, 0));
            UiArt.Label("Name" + (row + 1), line.Transform, "", 40, new Vector2(260, 60), new Vector2(-190, 0));
            var food = UiFactory.Rect("FoodHolder", line.Transform, new Vector2(500, 140), new Vector2(180, 0));
            // Subtracting half the stack's height centres it. With ten slots the layers run from
            // -31.5 to 31.5, and adding half a picture (36) gives 67.5, just inside the row's half
            // height of 70.
            var burger = UiFactory.Rect("DeliveryHolderPlace", food, new Vector2(130, 140), new Vector2(-100, 0));
            // The tallest stack the game makes (every slot filled) stays inside its row.
            for (int i = 0; i < YMO_LevelGenerator.BurgerSlots; i++)
                CounterBuilder.Picture(burger, "Layer" + i, LayerSize, new Vector2(0, LayerStep * i - (LayerStep * (YMO_LevelGenerator.BurgerSlots - 1)) / 2f));
            var sides = UiFactory.Rect("DeliverySideFoodHolderPlace", food, new Vector2(300, 80), new Vector2(110, 0));
            for (int i = 0; i < YMO_LevelGenerator.SideFoodCount; i++)
                CounterBuilder.Picture(sides, "Side" + i, 64, new Vector2(-105 + 70 * i, 0));
        }
        BurgerStage.Button(board, "ButtonHome", "ui.home", ArtPalette.Cherry, 110, new Vector2(430, 250), generator, nameof(YMO_LevelGenerator.StartLoadingSceneFromGameplay), "home");
    }
}
