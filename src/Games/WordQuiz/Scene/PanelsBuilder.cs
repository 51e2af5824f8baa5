/*
 * Builds the dialogs in their hidden state and stores them where the quiz and the coin script look
 * them up: quiz.panel and quiz.dialogs by number, coins.coins by the Quest_CoinScript constants.
 * Card makes the common face, Offer and NotEnough wrap it in a shade, and Choice wires the
 * buttons. A dialog is either a card beside its cover, where both must be switched, or a card
 * inside its shade, where switching the shade is enough.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.WordQuiz;

/// <summary>
/// The panels over the quiz, each hidden until shown: solved, wrong answer and all words done, the
/// offers of the helps and social links, and the not-enough-coins notice.
/// </summary>
internal static class PanelsBuilder
{
    private const float ChoiceSize = 110f;
    /// <summary>
    /// Measured from the card's centre. A button of 110 then spans -155 to -45, inside the card's
    /// lower edge at -200 and below the picture, which ends at 0.
    /// </summary>
    private const float ChoiceY = -100f;
    private static readonly Vector2 CardSize = new(540, 400);

    public static void Build(Transform root, Quest_GameManager quiz, Quest_CoinScript coins, Quest_UIManager buttons)
    {
        BuildSolved(root, quiz);
        BuildWrong(root, quiz);
        BuildAllDone(root, quiz, buttons);

        // The constants are the link between showing and building, so a new offer needs its own
        // index. The price passed to Offer is only printed; the coins are taken by the bound
        // method, as Quest_UIManager.OpenSocial does with SocialPrice.
        coins.coins[Quest_CoinScript.NotEnough] = NotEnough(root);
        coins.coins[Quest_CoinScript.RemoveOffer] = Offer(root, "RemoveLettersOffer", "tool.broom", Quest_GameManager.HelpPrice, quiz, nameof(Quest_GameManager.RemoveLetter));
        coins.coins[Quest_CoinScript.ShowOneOffer] = Offer(root, "ShowOneLetterOffer", "ui.search", Quest_GameManager.HelpPrice, quiz, nameof(Quest_GameManager.ShowLetter));
        coins.coins[Quest_CoinScript.HintOffer] = Offer(root, "HintOffer", "ui.bulb", Quest_GameManager.HintPrice, quiz, nameof(Quest_GameManager.Hint));
        coins.coins[Quest_CoinScript.FirstSocialOffer] = Offer(root, "FirstSocialOffer", "face.thumbs_up", Quest_UIManager.SocialPrice, buttons, nameof(Quest_UIManager.FirstSocialPage));
        coins.coins[Quest_CoinScript.SecondSocialOffer] = Offer(root, "SecondSocialOffer", "ui.camera", Quest_UIManager.SocialPrice, buttons, nameof(Quest_UIManager.SecondSocialPage));
    }

    // The solved card lies over the letter tiles, so the picture and the finished word stay in view; a clear
    // layer keeps the tiles from being pressed meanwhile.
    private static readonly Vector2 SolvedCardSize = new(760, 230);
    /// <summary>
    /// At a height of 230 the card covers -345 to -115, which leaves the answer slots free, as
    /// their lower edge is at -35 - 50 = -85.
    /// </summary>
    private static readonly Vector2 SolvedCardCentre = new(0, -230);

    /// <summary>
    /// Cover and card are siblings under root, so hiding one leaves the other; NextButton therefore
    /// closes both.
    /// </summary>
    private static void BuildSolved(Transform root, Quest_GameManager quiz)
    {
        var cover = UiArt.Layer("SolvedPanel", root, Color.Clear).SceneObject;
        cover.SetActive(false);
        var card = UiFactory.Image("SolvedDialog", root, SolvedCardSize, Color.White,
            UiArt.Card((int)SolvedCardSize.X, (int)SolvedCardSize.Y, ArtPalette.Cream), SolvedCardCentre).SceneObject;
        UiArt.Picture("Picture", card.Transform, "toy.party_popper", 150, new Vector2(-240, 0));
        // Fixed text set at build time; it does not follow the quiz's score.
        UiArt.Label("Score", card.Transform, "+100", 48, new Vector2(200, 64), Vector2.Zero, ArtPalette.Sunshine);
        Choice(card, "NextButton", "ui.next", ArtPalette.Leaf, new Vector2(240, 0), quiz, nameof(Quest_GameManager.Next), cover, card);
        card.SetActive(false);
        // The cover and its card share an index in the two collections: 0 for solved, 1 for wrong.
        quiz.panel[0] = cover;
        quiz.dialogs[0] = card;
    }

    private static void BuildWrong(Transform root, Quest_GameManager quiz)
    {
        var shade = QuizArt.Shade("WrongPanel", root);
        var card = Card("WrongDialog", root, "face.thinking");
        // Both objects are listed because the card is not a child of the shade and would otherwise
        // stay on screen.
        Choice(card, "RetryButton", "ui.refresh", ArtPalette.Tangerine, new Vector2(0, ChoiceY), quiz, nameof(Quest_GameManager.Retry), shade, card);
        quiz.panel[1] = shade;
        quiz.dialogs[1] = card;
    }

    private static void BuildAllDone(Transform root, Quest_GameManager quiz, Quest_UIManager buttons)
    {
        var shade = QuizArt.Shade("AllDoneDialog", root);
        var card = Card("Card", shade.Transform, "toy.trophy");
        // Card returns its object hidden. Here the shade alone decides visibility, so the card
        // inside must be on or the shade would open empty.
        card.SetActive(true);
        Choice(card, "PlayAgainButton", "ui.refresh", ArtPalette.Leaf, new Vector2(-90, ChoiceY), quiz, nameof(Quest_GameManager.ResetGam), shade);
        Choice(card, "HomeButton", "ui.home", ArtPalette.Sunshine, new Vector2(90, ChoiceY), buttons, nameof(Quest_UIManager.QuitGame), shade);
        // The shade goes into dialogs rather than panel, because it carries the card with it and
        // no separate cover is needed.
        quiz.dialogs[2] = shade;
    }

    private static SceneObject NotEnough(Transform root)
    {
        var shade = QuizArt.Shade("NotEnoughCoins", root);
        var card = Card("Card", shade.Transform, "ui.coin");
        card.SetActive(true);
        UiArt.Picture("Cross", card.Transform, "ui.cross", 80, new Vector2(55, 40));
        // With no target and no method the button only closes the notice.
        Choice(card, "OkButton", "ui.check", ArtPalette.Leaf, new Vector2(0, ChoiceY), null, null, shade);
        return shade;
    }

    /// <summary>A help or link offer: its picture and price, buy (pays and closes) and no (closes).</summary>
    private static SceneObject Offer(Transform root, string name, string picture, int price, Component target, string method)
    {
        var shade = QuizArt.Shade(name, root);
        var card = Card("Card", shade.Transform, picture);
        card.SetActive(true);
        // The coin spans -43 to 13 in height and the choices begin at -45, so there are just 2
        // units between them; move ChoiceY and this row together.
        UiArt.Picture("PriceCoin", card.Transform, "ui.coin", 56, new Vector2(-34, -15));
        UiArt.Label("Price", card.Transform, price.ToString(LocalClock.Culture), 44, new Vector2(90, 60), new Vector2(36, -15));
        Choice(card, "BuyButton", "ui.check", ArtPalette.Leaf, new Vector2(-90, ChoiceY), target, method, shade);
        Choice(card, "NoButton", "ui.cross", ArtPalette.Cherry, new Vector2(90, ChoiceY), null, null, shade);
        return shade;
    }

    /// <summary>
    /// Returns the card switched off. A caller that places it inside a shade has to switch it on
    /// again; BuildWrong leaves it off, as its card is shown on its own.
    /// </summary>
    private static SceneObject Card(string name, Transform parent, string picture)
    {
        var card = UiFactory.Image(name, parent, CardSize, Color.White, UiArt.Card((int)CardSize.X, (int)CardSize.Y, ArtPalette.Cream));
        UiArt.Picture("Picture", card.Transform, picture, 150, new Vector2(0, 75));
        card.SceneObject.SetActive(false);
        return card.SceneObject;
    }

    /// <summary>A round choice that first closes the panels it stands on, then calls its operation.</summary>
    private static void Choice(SceneObject card, string name, string picture, Color fill, Vector2 position, Component? target, string? method, params SceneObject[] closes)
    {
        var button = UiArt.IconButton(name, card.Transform, picture, fill, ChoiceSize, position);
        var closer = button.SceneObject.AddComponent<PanelSwitch>();
        closer.targets = closes;
        // Closing is bound ahead of the operation, so a panel that the operation itself opens is
        // not hidden again by the same press.
        button.OnClick.Bind(closer, nameof(PanelSwitch.Hide));
        // Both parts are needed for a binding; the no and OK buttons pass null for each.
        if (target is not null && method is not null) button.OnClick.Bind(target, method);
    }
}
