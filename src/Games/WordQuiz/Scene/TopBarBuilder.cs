/*
 * Builds the status row and hands the level, score and coin labels to the quiz, which needs them
 * to show its numbers. Reload is bound to Quest_UIManager, and the sound button carries its own
 * Quest_SoundManager, which swaps the button's picture between the two sprites given here.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.WordQuiz;

/// <summary>The row along the top: level and score beside the home button, coins, reload and the sound switch.</summary>
internal static class TopBarBuilder
{
    private const float Y = 292f;
    private const float ButtonSize = 88f;

    public static void Build(Transform root, Quest_GameManager quiz, Quest_UIManager buttons)
    {
        UiArt.Picture("LevelPicture", root, "ui.star", 72, new Vector2(-455, Y));
        quiz.level = UiArt.Label("Level", root, "1", 48, new Vector2(90, 70), new Vector2(-390, Y));
        UiArt.Picture("ScorePicture", root, "ui.sparkles", 64, new Vector2(-270, Y));
        // Written by index, so quiz.score must already have an element 0 when Build runs.
        quiz.score[0] = UiArt.Label("Score", root, "0", 40, new Vector2(120, 70), new Vector2(-185, Y));

        UiArt.Picture("CoinPicture", root, "ui.coin", 72, new Vector2(215, Y));
        quiz.coin = UiArt.Label("Coins", root, "x 25", 44, new Vector2(130, 70), new Vector2(305, Y));

        UiArt.IconButton("ReloadButton", root, "ui.refresh", ArtPalette.Tangerine, ButtonSize, new Vector2(460, Y))
            .OnClick.Bind(buttons, nameof(Quest_UIManager.Reload));

        var sound = UiArt.IconButton("SoundButton", root, "ui.sound_on", ArtPalette.Grape, ButtonSize, new Vector2(572, Y));
        var switcher = sound.SceneObject.AddComponent<Quest_SoundManager>();
        // Relies on IconButton making its picture the first child; another child placed before it
        // would break the lookup or swap the wrong image.
        switcher.audioControlButton = sound.Transform.GetChild(0).SceneObject.GetComponent<Image>();
        // The cast cuts 88 * 0.62 = 54.56 down to 54 pixels; both sprites use the same size, so
        // the picture does not jump when switched.
        switcher.audioOnSprite = ArtSprites.Picture("ui.sound_on", (int)(ButtonSize * 0.62f));
        switcher.audioOffSprite = ArtSprites.Picture("ui.sound_off", (int)(ButtonSize * 0.62f));
        sound.OnClick.Bind(switcher, nameof(Quest_SoundManager.SoundControl));
    }
}
