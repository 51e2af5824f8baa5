/*
 * Creates the squares the player spells with and gives the quiz their two parents, parentAnsSlots
 * and parentQSlots. Both kinds come from Face, which puts image, button and LetterFace on one
 * object; Build then adds AnsSlot or QSlot and binds the button to it. Slots are placed by a
 * layout group, tiles by computed coordinates.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.WordQuiz;

/// <summary>The row of eight answer slots (those of the word centred) and, below it, two rows of ten letter tiles.</summary>
internal static class LetterRowsBuilder
{
    public const int AnswerSlots = 8;
    /// <summary>
    /// TileCount has to be even, since Build wraps columns with this number and knows only two
    /// rows.
    /// </summary>
    private const int TilesPerRow = Quest_GameManager.TileCount / 2;
    private const float SlotSize = 100f;
    private const float SlotGap = 10f;
    private const float TileSize = 96f;
    private const float TileGap = 12f;

    public static void Build(Transform root, Quest_GameManager quiz)
    {
        var empty = QuizArt.EmptySlot((int)SlotSize);
        var answers = UiFactory.Rect("AnswerSlots", root, new Vector2(AnswerSlots * (SlotSize + SlotGap), SlotSize), new Vector2(0, -35));
        // The group sets the slot positions, which is why Face is given Vector2.Zero for them.
        var row = answers.SceneObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = SlotGap;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        for (int i = 0; i < AnswerSlots; i++)
        {
            var slot = Face($"AnsSlot{i}", answers, SlotSize, Vector2.Zero, empty);
            var answer = slot.SceneObject.AddComponent<AnsSlot>();
            answer.slotText = slot;
            slot.SceneObject.GetComponent<Button>()!.OnClick.Bind(answer, nameof(AnsSlot.OnClick));
        }
        quiz.parentAnsSlots = answers;

        var tiles = UiFactory.Rect("LetterTiles", root, new Vector2(TilesPerRow * (TileSize + TileGap), 2 * (TileSize + TileGap)), new Vector2(0, -202));
        for (int i = 0; i < Quest_GameManager.TileCount; i++)
        {
            // The pitch is 96 + 12 = 108, so the first row sits at 54 and the second at -54 around
            // the parent's centre.
            float y = i < TilesPerRow ? (TileSize + TileGap) / 2 : -(TileSize + TileGap) / 2;
            var face = Face($"QSlot{i}", tiles, TileSize, Column(i % TilesPerRow, TilesPerRow, TileSize + TileGap, y), null);
            var tile = face.SceneObject.AddComponent<QSlot>();
            tile.slotText = face;
            face.SceneObject.GetComponent<Button>()!.OnClick.Bind(tile, nameof(QSlot.OnClick));
        }
        quiz.parentQSlots = tiles;
    }

    /// <summary>
    /// Centres a row on x = 0. With 10 columns and a pitch of 108, index 0 gives (0 - 4.5) * 108 =
    /// -486 and index 9 gives 486; dividing by 2f keeps the half column.
    /// </summary>
    private static Vector2 Column(int index, int count, float pitch, float y) => new((index - (count - 1) / 2f) * pitch, y);

    /// <summary>A tappable square showing a letter through the art kit's lettered tiles.</summary>
    private static LetterFace Face(string name, Transform parent, float size, Vector2 position, Sprite? empty)
    {
        var image = UiFactory.Image(name, parent, new Vector2(size), Color.White, empty, position);
        image.PreserveAspect = true;
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        var face = image.SceneObject.AddComponent<LetterFace>();
        face.face = image;
        // Stays null for letter tiles; only answer slots get a sprite for the empty state.
        face.emptySprite = empty;
        return face;
    }
}
