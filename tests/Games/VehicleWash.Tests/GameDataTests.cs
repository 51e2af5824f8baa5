/*
 * Checks how the star total and the unlocked vehicles are encoded, stored and read back. The game
 * data is static, so a test that uses it first calls Fresh, which resets the statics and installs
 * a preference store, and only then Init. Tests change TotalStars and call SetStarsToPP, which
 * stores the total and opens the vehicles it reaches. A restart is played by resetting the statics
 * and calling Init on the same store.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.VehicleWash.Tests;

public class GameDataTests
{
    /// <summary>
    /// Passing a store lets a test keep hold of it and read it again after a second reset; without
    /// one the test gets its own in-memory store.
    /// </summary>
    private static void Fresh(PreferenceStore? store = null)
    {
        StaticState.ResetAll();
        Preferences.Use(store ?? PreferenceStore.InMemory());
    }

    [Fact]
    public void Every_total_from_0_to_10000_reads_back_as_written_and_never_shows_its_digits()
    {
        for (int total = 0; total <= 10_000; total++)
        {
            string stored = StarCode.Encode(total);
            Assert.DoesNotContain(stored, char.IsDigit);
            Assert.Equal(total, StarCode.Decode(stored));
        }
    }

    [Fact]
    public void No_vehicle_code_shows_up_across_the_join_of_two_others()
    {
        var codes = StarCode.VehicleCodes;
        Assert.Equal(22, codes.Distinct().Count());
        foreach (var a in codes)
            foreach (var b in codes)
            {
                string joined = a + b;
                // The search starts at 1 to skip the first code, and 2 is where the second begins.
                // A hit at 1 would be a code read across the join, so a stored run of codes could
                // seem to hold a vehicle that was not unlocked.
                foreach (var c in codes)
                    Assert.True(joined.IndexOf(c, 1, StringComparison.Ordinal) is -1 or 2, $"{c} inside {joined}");
            }
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("garbage", 0)]
    [InlineData("12", 0)]
    public void A_stored_total_that_does_not_read_counts_as_no_stars(string stored, int expected)
    {
        Fresh();
        // The empty case leaves the key unwritten, so it covers a missing entry.
        if (stored != "") Preferences.SetString(DQX_GameData.StarsKey, stored);
        DQX_GameData.Init();
        Assert.Equal(expected, DQX_GameData.TotalStars);
    }

    [Fact]
    public void A_first_start_opens_the_first_three_vehicles_and_the_threshold_itself_unlocks()
    {
        Fresh();
        DQX_GameData.Init();
        Assert.Equal(22, DQX_GameData.VehicleDataList.Count);
        Assert.Equal([true, true, true, false], DQX_GameData.VehicleDataList.Take(4).Select(v => v.unlocked));
        Assert.Equal("FIRE TRUCK", DQX_GameData.VehicleDataList[3].name);

        // 59 and 60 sit on either side of the fire truck's threshold, which counts as reached when
        // equalled.
        DQX_GameData.TotalStars = 59;
        DQX_GameData.SetStarsToPP();
        Assert.False(DQX_GameData.VehicleDataList[3].unlocked);
        DQX_GameData.TotalStars = 60;
        DQX_GameData.SetStarsToPP();
        Assert.True(DQX_GameData.VehicleDataList[3].unlocked);
    }

    [Fact]
    public void A_wash_of_25_on_50_opens_the_fire_truck_but_not_the_jeep_and_the_total_is_stored()
    {
        var store = PreferenceStore.InMemory();
        Fresh(store);
        DQX_GameData.Init();
        DQX_GameData.TotalStars = 50;
        DQX_GameData.SetStarsToPP();
        DQX_GameData.TotalStars += 25;
        DQX_GameData.SetStarsToPP();
        Assert.True(DQX_GameData.VehicleDataList[3].unlocked);
        Assert.False(DQX_GameData.VehicleDataList[4].unlocked);

        // Stands in for a restart: memory is wiped and only the store carries over, so the 75
        // below must come from what SetStarsToPP wrote.
        StaticState.ResetAll();
        Preferences.Use(store);
        DQX_GameData.Init();
        Assert.Equal(75, DQX_GameData.TotalStars);
    }

    [Fact]
    public void A_second_Init_adds_no_rows_and_keeps_what_memory_holds()
    {
        Fresh();
        DQX_GameData.Init();
        DQX_GameData.TotalStars = 33;
        // Written past the game data on purpose: if the second Init read the store again, the
        // total would become 900 instead of staying 33.
        Preferences.SetString(DQX_GameData.StarsKey, StarCode.Encode(900));
        DQX_GameData.Init();
        Assert.Equal(22, DQX_GameData.VehicleDataList.Count);
        Assert.Equal(33, DQX_GameData.TotalStars);
    }

    [Fact]
    public void An_unlocked_code_opens_its_vehicle_whatever_the_stars()
    {
        Fresh();
        DQX_GameData.Init();
        DQX_GameData.UnlockVehicle(21);
        Assert.True(DQX_GameData.VehicleDataList[21].unlocked);
        // The new code goes at the end of the stored text, after whatever is there already.
        Assert.EndsWith(StarCode.VehicleCodes[21], Preferences.GetString(DQX_GameData.UnlockedKey));
    }
}
