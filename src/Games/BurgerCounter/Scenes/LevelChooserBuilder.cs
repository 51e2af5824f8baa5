/*
 * Builds the level chooser menu: a heading with coin and star counts, a back button and a
 * vertically scrolling grid of level buttons. Build makes the masked viewport and its tall
 * content, then calls LevelButton once per level with a zero-based index, from which the position,
 * name, label and load argument are worked out. Each button carries both an unlocked and a locked
 * group, and the builder does not choose between them; it only prepares the named children and
 * states that express a level's progress.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Games.BurgerCounter;

/// <summary>The level chooser: a scrolling grid of a world's 60 levels, five to a row, with locks, stars and a sparkle on the next one.</summary>
internal static class LevelChooserBuilder
{
    /// <summary>Two rows show at a time; the content is as tall as the scroll formula needs.</summary>
    private static readonly Vector2 ViewportSize = new(1100, 560);
    /// <summary>
    /// LevelButton measures rows down from half of this height, 2039, so changing it shifts the
    /// rows as well as the scroll range.
    /// </summary>
    private const float ContentHeight = 4078f;
    private const float ButtonSize = 190f;

    public static void Build(Transform menuFolder, YMO_MenuManager menus)
    {
        var panel = MainSceneBuilder.Menu(menuFolder, "LevelChooserMenu");
        var chooseHolder = UiFactory.Fill("LevelsChooseHolder", panel.Transform);
        var holder = UiFactory.Fill("AnimationHolder", chooseHolder);
        UiArt.Layer("BG", holder, Color.White, UiArt.Gradient(ArtPalette.Lighten(ArtPalette.Sunshine, 0.4f), ArtPalette.Lighten(ArtPalette.Tangerine, 0.3f)));
        UiArt.Label("LevelChooseText", holder, "WORLD 1", 52, new Vector2(500, 80), new Vector2(-120, 300));
        var header = UiFactory.Rect("HeaderHolder", holder, new Vector2(500, 100), new Vector2(380, 300));
        BurgerStage.Coins(header, "CoinHolderlHolder", "CoinlLevelsChooserText", new Vector2(120, 0));
        var stars = UiFactory.Image("StarsHolder", header, new Vector2(200, 90), Color.White, UiArt.Card(200, 90, ArtPalette.Cream), new Vector2(-120, 0));
        UiArt.Picture("Star", stars.Transform, "ui.star", 64, new Vector2(-55, 0));
        UiArt.Label("TextStarsCurrentLevelChooser", stars.Transform, "0", 40, new Vector2(120, 70), new Vector2(30, 0));
        // At x -585 and 100 wide, the button ends at -535, exactly where the first column of
        // levels begins, so it doesn't cover them.
        BurgerStage.Button(holder, "ButtonBack", "ui.back", ArtPalette.Cherry, 100, new Vector2(-585, 170), menus, nameof(FlagMenuManager.ClosePopUpMenu), panel)
            .OnClick.Bind(menus, nameof(YMO_MenuManager.ChangePopUpType), 6);

        // The image is nearly transparent, so the background shows through. The mask added to it
        // cuts the content, over seven times as tall, down to this window.
        var viewport = UiFactory.Image("Viewport", holder, ViewportSize, Color.White.WithAlpha(0.01f), null, new Vector2(0, -50));
        viewport.SceneObject.AddComponent<RectMask>();
        var content = UiFactory.Rect("Content", viewport.Transform, new Vector2(ViewportSize.X, ContentHeight), new Vector2(0, YMO_MenuManager.ListTop));
        var scroll = viewport.SceneObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport.RectTransform;
        scroll.Horizontal = false;
        var levels = UiFactory.Rect("LevelsHolder", content, new Vector2(ViewportSize.X, ContentHeight));
        for (int k = 0; k < LevelProgress.LevelsPerWorld; k++) LevelButton(levels, k, menus);
    }

    private static void LevelButton(Transform levels, int k, YMO_MenuManager menus)
    {
        // Columns fall at -440, -220, 0, 220 and 440. Buttons of 190 leave gaps of 30, and the
        // outer edges at 535 stay within the viewport's half width of 550.
        float x = -440 + 220 * (k % 5);
        // Integer division gives the row: k 0 to 4 is row 0 and k 7 is row 1. Row 0 is centred at
        // 2039 - 147 = 1892, and each further row is one RowPitch lower.
        float y = ContentHeight / 2 - 147 - YMO_MenuManager.RowPitch * (k / 5);
        var back = UiFactory.Image("Level" + (k + 1), levels, new Vector2(ButtonSize), Color.White, UiArt.Round((int)ButtonSize, ArtPalette.Snow), new Vector2(x, y));
        var button = back.SceneObject.AddComponent<Button>();
        button.TargetGraphic = back;
        // The index is zero-based but levels count from 1, so k 0 becomes "Level1", shows "1" and
        // loads level 1. Keep the three in step.
        button.OnClick.Bind(menus, nameof(YMO_MenuManager.LoadLevel), k + 1);
        UiFactory.Rect("Frame", back.Transform, new Vector2(ButtonSize));
        var unlocked = UiFactory.Rect("Unlocked", back.Transform, new Vector2(ButtonSize));
        var sparkle = UiArt.Picture("Sparkle", unlocked, "ui.sparkles", 70, new Vector2(60, 60));
        // The plain state switches the sparkle off, and the idle state switches it on and swells
        // the whole group to 1.08. That makes the button about 205 wide, still under the 220
        // column step.
        BurgerStage.Animate(unlocked.SceneObject, ("New State", new ClipBuilder("Plain").Active("Sparkle", (0f, false)).Build()),
            ("LevelSelectSparkleIdle", new ClipBuilder("Sparkle").Loop().Active("Sparkle", (0f, true)).Scale("", (0f, Vector3.One), (0.5f, new Vector3(1.08f)), (1f, Vector3.One)).Build()));
        sparkle.SceneObject.SetActive(false);
        // The lookup relies on UiArt.Label putting an Outline on the text; without one, this line
        // would throw on null.
        UiArt.Label("LevelText", unlocked, (k + 1).ToString(), 64, new Vector2(150, 90), new Vector2(0, 5), UiArt.Ink).SceneObject.GetComponent<Outline>()!.Enabled = false;
        var stars = UiFactory.Rect("StarsHolder", unlocked, new Vector2(180, 60), new Vector2(0, -62));
        // Star1 to Star3 sit at x -56, 0 and 56, edge to edge, and start hidden so that a level
        // shows no stars until some are switched on.
        for (int s = 0; s < 3; s++) UiArt.Picture("Star" + (s + 1), stars, "ui.star", 56, new Vector2(-56 + 56 * s, 0)).SceneObject.SetActive(false);
        var locked = UiFactory.Rect("Locked", back.Transform, new Vector2(ButtonSize));
        UiArt.Picture("Lock", locked, "ui.lock", 110, Vector2.Zero);
    }
}
