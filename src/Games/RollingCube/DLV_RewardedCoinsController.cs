using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.RollingCube.DLV_VelkorGames;

namespace Playroom.Games.RollingCube;

/// <summary>
/// The coin reward panel: counts an already credited payment in coin by coin with the coin sound, then
/// chimes, turns its rays for a while and closes. Leaving mid-count loses nothing, since the bank holds it all.
/// </summary>
public sealed class DLV_RewardedCoinsController : Component
{
    public const float CoinSeconds = 0.07f;
    public const float RaysSeconds = 3f;
    public const float RaysDegreesPerSecond = 100f;

    public SceneObject? sunbrust;
    public Text? coinTxt;

    public void StartReward(int coinAmount) => StartRoutine(Rewarding(coinAmount));

    private IEnumerator Rewarding(int amount)
    {
        sunbrust?.SetActive(false);
        var sounds = DLV_SoundManager.Instance;
        for (int i = 1; i <= amount; i++)
        {
            if (sounds is { coin: { } coin }) sounds.PlaySound(coin, true, 1);
            if (coinTxt is not null) coinTxt.Content = i.ToString();
            yield return Wait.Seconds(CoinSeconds);
        }
        if (sounds is { rewarded: { } jingle }) sounds.PlaySound(jingle, true, 1);
        sunbrust?.SetActive(true);
        for (float t = 0; t < RaysSeconds; t += Clock.Delta)
        {
            sunbrust?.Transform.Rotate(new Vector3(0, 0, RaysDegreesPerSecond * Clock.Delta));
            yield return null;
        }
        SceneObject.SetActive(false);
    }
}
