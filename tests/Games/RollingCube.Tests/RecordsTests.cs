/*
 * Checks the values the game keeps in Preferences: best score, coins, bought and selected
 * characters, and the time of the next reward. Most tests write a value in beforeStart, so that
 * the managers find it when the run starts, then act on a manager and compare its answer or the
 * stored value. Access to game state mostly goes through CubeRun.Get and CubeRun.Do. The restart
 * test uses a file of its own and a clock it moves by hand, and puts the real clock back at the
 * end.
 */
using Playroom.Engine;
using Playroom.Games.RollingCube.DLV_VelkorGames;
using Xunit;

namespace Playroom.Games.RollingCube.Tests;

public class RecordsTests
{
    /// <summary>
    /// The default fallback of -1 lets a key that was never written be told from a stored 0.
    /// </summary>
    private static int Stored(string key, int fallback = -1) => CubeRun.Get(() => Preferences.GetInt(key, fallback));

    private static void Store(string key, string value) => CubeRun.Do(() => Preferences.SetString(key, value));

    [Fact]
    public void The_best_score_is_stored_wall_by_wall_once_the_old_best_is_passed()
    {
        using var run = new CubeRun(beforeStart: () => CubeRun.Do(() => Preferences.SetInt(DLV_ScoreManager.BestScoreKey, 2)));
        var score = run.Score;
        Assert.Equal(2, score.BestScore);
        CubeRun.Do(() => score.AddScore(1));
        CubeRun.Do(() => score.AddScore(1));
        // Two points only equal the old best of 2, so it does not count as new; the third point
        // passes it and is stored at once.
        Assert.Equal((2, false), (Stored(DLV_ScoreManager.BestScoreKey), score.HasNewBestScore));
        CubeRun.Do(() => score.AddScore(1));
        Assert.Equal((3, true), (Stored(DLV_ScoreManager.BestScoreKey), score.HasNewBestScore));
        CubeRun.Do(() => score.AddScore(1));
        Assert.Equal(4, Stored(DLV_ScoreManager.BestScoreKey));
    }

    /// <summary>
    /// The character at index 3 costs 150: 150 coins buy it and leave 0, while 149 are refused and
    /// stay untouched. Index 0 unlocks without any coins.
    /// </summary>
    [Theory]
    [InlineData(3, 150, true, 0)]
    [InlineData(3, 149, false, 149)]
    [InlineData(0, 0, true, 0)]
    public void A_character_is_bought_with_exactly_its_price_and_not_one_coin_short(int index, int coins, bool bought, int left)
    {
        using var run = new CubeRun(beforeStart: () => CubeRun.Do(() => Preferences.SetInt(DLV_CoinManager.CoinsKey, coins)));
        var character = DLV_CharacterManager.Instance!.characters[index].GetComponent<DLV_CharacterInfo>()!;
        Assert.Equal(bought, CubeRun.Get(character.Unlock));
        Assert.Equal((bought, left), (CubeRun.Get(() => character.IsUnlocked), run.Bank.Coins));
        // A purchase is stored as 1 under the character's name in upper case. The first character
        // is unlocked without such a record, so 0 is expected for it even though Unlock returns
        // true.
        Assert.Equal(index > 0 && bought ? 1 : 0, Stored(character.characterName.ToUpperInvariant(), 0));
    }

    [Fact]
    public void A_new_player_has_the_first_character_free_and_twenty_coins()
    {
        using var run = new CubeRun();
        var characters = DLV_CharacterManager.Instance!.characters.Select(c => c.GetComponent<DLV_CharacterInfo>()!).ToList();
        Assert.Equal(6, characters.Count);
        Assert.Equal([true, false, false, false, false, false], characters.Select(c => CubeRun.Get(() => c.IsUnlocked)));
        Assert.All(characters.Skip(1), c => Assert.InRange(c.characterPrice, 50, 300));
        Assert.Equal(20, run.Bank.Coins);
    }

    /// <summary>
    /// With six characters the valid indexes are 0 to 5, so 9 is read as 5, -4 as 0, and 2 stays as
    /// it is.
    /// </summary>
    [Theory]
    [InlineData(9, 5)]
    [InlineData(-4, 0)]
    [InlineData(2, 2)]
    public void The_stored_character_is_kept_within_the_list(int stored, int read)
    {
        using var run = new CubeRun(beforeStart: () => CubeRun.Do(() => Preferences.SetInt(DLV_CharacterManager.Selected_Character_Key, stored)));
        var manager = DLV_CharacterManager.Instance!;
        Assert.Equal(read, CubeRun.Get(() => manager.SelectedIndex));
        Assert.Same(manager.characters[read].GetComponent<MeshRenderer>()!.SharedMaterial!.MainTexture, run.Game.playerLook!.SharedMaterial!.MainTexture);
        // The wall's look must follow the selected character too. The search includes inactive
        // objects, as the renderer may be hidden at this point.
        Assert.Same(run.Game.playerLook.SharedMaterial.MainTexture, run.Game.LiveWallHoles[0].Wall.GetComponentInChildren<MeshRenderer>(includeInactive: true)!.SharedMaterial!.MainTexture);
    }

    [Fact]
    public void A_reward_claimed_at_ten_is_ready_again_at_sixteen_on_the_local_clock_after_a_restart()
    {
        string file = Path.Combine(Path.GetTempPath(), $"rolling-cube-reward-{Guid.NewGuid():N}.json");
        // The clock lambdas capture the variable and not its value, so assigning to it later moves
        // the game's clock.
        var now = new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Local);
        try
        {
            using (var run = new CubeRun(beforeStart: () => { Preferences.Use(new PreferenceStore(file)); LocalClock.Set(() => now); }))
            {
                var reward = DLV_DailyRewardManager.Instance!;
                Assert.True(CubeRun.Get(reward.CanRewardNow));
                CubeRun.Do(reward.ResetNextRewardTime);
                Assert.False(CubeRun.Get(reward.CanRewardNow));
                // The time is stored as a negative number, the sign DateTime.ToBinary gives to a
                // local time.
                Assert.StartsWith("-", CubeRun.Get(() => Preferences.GetString(DLV_DailyRewardManager.RewardTimeKey)));
            }
            using (var again = new CubeRun(beforeStart: () => { Preferences.Use(new PreferenceStore(file)); LocalClock.Set(() => now); }))
            {
                var reward = DLV_DailyRewardManager.Instance!;
                // The claim at 10:00 set the next reward for 16:00. One second before, it is still
                // refused; at 16:00:00 exactly it is ready, so the limit itself counts as reached.
                now = new DateTime(2026, 3, 14, 15, 59, 59, DateTimeKind.Local);
                Assert.Equal(TimeSpan.FromSeconds(1), CubeRun.Get(() => reward.TimeUntilNextReward));
                Assert.False(CubeRun.Get(reward.CanRewardNow));
                now = now.AddSeconds(1);
                Assert.True(CubeRun.Get(reward.CanRewardNow));
                // The expected value has no Kind, which does no harm because DateTime equality
                // compares ticks only.
                Assert.Equal(new DateTime(2026, 3, 14, 16, 0, 0), CubeRun.Get(() => reward.NextRewardTime));
            }
        }
        finally
        {
            LocalClock.Set(() => DateTime.Now);
            File.Delete(file);
        }
    }

    /// <summary>
    /// The long number parses as a long but lies outside what a DateTime can hold, so it tests a
    /// different failure from the word.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("")]
    [InlineData("9223372036854775807")]
    public void A_reward_time_that_is_no_time_counts_as_ready_now(string stored)
    {
        using var run = new CubeRun(beforeStart: () => Store(DLV_DailyRewardManager.RewardTimeKey, stored));
        Assert.True(CubeRun.Get(DLV_DailyRewardManager.Instance!.CanRewardNow));
        string rewritten = CubeRun.Get(() => Preferences.GetString(DLV_DailyRewardManager.RewardTimeKey));
        // The word and the oversized number must both have been replaced by a negative number.
        // Left as they were, the word would fail to parse and the number would be positive.
        Assert.True(stored == "" ? rewritten == "" : long.TryParse(rewritten, out long value) && value < 0, rewritten);
    }

    [Fact]
    public void Reward_amounts_run_from_fifty_to_a_hundred_in_fives()
    {
        using var run = new CubeRun();
        var amounts = Enumerable.Range(0, 3000).Select(_ => DLV_DailyRewardManager.Instance!.GetRandomReward()).ToHashSet();
        // The range gives 10 to 20, times five: the eleven amounts 50, 55 and so on to 100. With
        // 3000 draws a missing amount is very unlikely to be chance, and an amount outside the
        // list fails as well.
        Assert.Equal(Enumerable.Range(10, 11).Select(i => i * 5).ToHashSet(), amounts);
    }
}
