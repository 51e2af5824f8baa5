/*
 * Lays out the middle band of the scene and connects it to the components behind it. The quiz
 * receives the picture and answer label it will fill in, and Quest_UIManager receives the two help
 * buttons it can switch off. Plain web links call Quest_UIManager directly, while presses that can
 * cost coins go to Quest_CoinScript.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.WordQuiz;

/// <summary>The picture to spell in the middle, web links on its left and the three helps on its right.</summary>
internal static class PictureCardBuilder
{
    private const float CardSize = 250f;
    private static readonly Vector2 CardCentre = new(0, 150);
    private const float LinkSize = 88f;
    private const float HelpSize = 104f;

    public static void Build(Transform root, Quest_GameManager quiz, Quest_CoinScript coins, Quest_UIManager buttons)
    {
        var card = UiFactory.Image("PictureCard", root, new Vector2(CardSize), Color.White, UiArt.Card((int)CardSize, (int)CardSize, ArtPalette.Snow), CardCentre);
        // The card is only a background, so it must not take touches.
        card.RaycastTarget = false;
        // The size is 250 * 0.68 = 170, and raising the centre by 22 leaves room for the answer
        // text underneath.
        var picture = UiArt.Picture("Picture", card.Transform, "ui.question", CardSize * 0.68f, new Vector2(0, 22));
        quiz.questionDisplayImg = picture;
        // The label's centre is at -125 + 42 = -83, so its 56 units of height end at -111, still
        // above the card's edge at -125.
        quiz.anwserText = UiArt.Label("AnswerText", card.Transform, "", 44, new Vector2(CardSize, 56), new Vector2(0, -CardSize / 2 + 42), ArtPalette.Sunshine);

        Link(root, "StoreButton", "household.shop", ArtPalette.Leaf, new Vector2(-520, 195), buttons, nameof(Quest_UIManager.StorePage));
        Link(root, "RateButton", "ui.star", ArtPalette.Sunshine, new Vector2(-410, 195), buttons, nameof(Quest_UIManager.SecondStorePage));
        Link(root, "ShareButton", "household.envelope", ArtPalette.Sky, new Vector2(-300, 195), buttons, nameof(Quest_UIManager.SharePage));
        // The two social links go through the coin script instead of opening a page. The page
        // opens from the buy button of the offer in PanelsBuilder, which calls FirstSocialPage or
        // SecondSocialPage.
        Link(root, "FirstSocialButton", "face.thumbs_up", ArtPalette.Ocean, new Vector2(-520, 95), coins, nameof(Quest_CoinScript.FirstSocialLink));
        Link(root, "SecondSocialButton", "ui.camera", ArtPalette.Bubblegum, new Vector2(-410, 95), coins, nameof(Quest_CoinScript.SecondSocialLink));
        Link(root, "ArticleButton", "household.book", ArtPalette.Coral, new Vector2(-300, 95), buttons, nameof(Quest_UIManager.ArticlePage));

        Help(root, "RemoveLettersButton", "tool.broom", ArtPalette.Mint, 270, Quest_GameManager.HelpPrice, coins, nameof(Quest_CoinScript.RemoveLetter));
        // Kept so that ShowDiable and ShowEnable can reach this button; ansButton below serves
        // DisableButton and EnableButton in the same way.
        buttons.ShowOneButton = Help(root, "ShowOneLetterButton", "ui.search", ArtPalette.Sky, 395, Quest_GameManager.HelpPrice, coins, nameof(Quest_CoinScript.ShowOneLetter));
        buttons.ansButton = Help(root, "HintButton", "ui.bulb", ArtPalette.Sunshine, 520, Quest_GameManager.HintPrice, coins, nameof(Quest_CoinScript.Hint));
    }

    private static void Link(Transform root, string name, string picture, Color fill, Vector2 position, Component target, string method) =>
        UiArt.IconButton(name, root, picture, fill, LinkSize, position).OnClick.Bind(target, method);

    /// <summary>
    /// The coin and price are children of root, not of the button, so hiding or moving the button
    /// alone leaves them behind. They sit 22 to either side of x: for 270 that is 248 and 292.
    /// </summary>
    private static Button Help(Transform root, string name, string picture, Color fill, float x, int price, Component target, string method)
    {
        var button = UiArt.IconButton(name, root, picture, fill, HelpSize, new Vector2(x, 175));
        button.OnClick.Bind(target, method);
        UiArt.Picture("PriceCoin", root, "ui.coin", 40, new Vector2(x - 22, 95));
        UiArt.Label("Price", root, price.ToString(LocalClock.Culture), 34, new Vector2(60, 48), new Vector2(x + 22, 95));
        return button;
    }
}
