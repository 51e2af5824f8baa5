using Playroom.Engine;

namespace Playroom.Games.WordQuiz;

/// <summary>
/// The coin guards in front of the helps: each opens its offer panel when the coins suffice, the
/// not-enough-coins panel otherwise. Panels: 0 not enough coins, 1 remove letters, 2 show one letter,
/// 3 hint, 4 unused, 5 and 6 the two social links.
/// </summary>
public sealed class Quest_CoinScript : Component
{
    public const int NotEnough = 0;
    public const int RemoveOffer = 1;
    public const int ShowOneOffer = 2;
    public const int HintOffer = 3;
    public const int FirstSocialOffer = 5;
    public const int SecondSocialOffer = 6;

    private static Quest_CoinScript? instance;

    static Quest_CoinScript() => StaticState.Register(() => instance = null);

    public SceneObject?[] coins = new SceneObject?[7];

    public static Quest_CoinScript? Instance => instance.IsAlive() ? instance : instance = World.FindComponent<Quest_CoinScript>();

    public void RemoveLetter() => Offer(RemoveOffer, Quest_GameManager.HelpPrice);

    public void ShowOneLetter() => Offer(ShowOneOffer, Quest_GameManager.HelpPrice);

    public void Hint() => Offer(HintOffer, Quest_GameManager.HintPrice);

    public void FirstSocialLink() => Offer(FirstSocialOffer, Quest_UIManager.SocialPrice);

    public void SecondSocialLink() => Offer(SecondSocialOffer, Quest_UIManager.SocialPrice);

    private void Offer(int offer, int price)
    {
        int balance = Quest_GameManager.Instance?.CurrentCoins ?? 0;
        coins[balance >= price ? offer : NotEnough]?.SetActive(true);
    }
}
