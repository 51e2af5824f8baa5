/*
 * Checks how finishing a mini-game moves the chosen slot on to another pet and mini-game, and how
 * the select screen loads the three stored slots. Each test puts a fresh in-memory store in place,
 * runs Finish or SlotState.Load, and reads the result back through Slots. The stored choice counts
 * slots from 1, while the key arrays count from 0, so choice 2 changes the second pair.
 */
using Playroom.Engine;
using Playroom.Games.PetDoctor.Data;
using Playroom.Games.PetDoctor.Select;
using Xunit;

namespace Playroom.Games.PetDoctor.Tests;

public sealed class SlotRotationTests
{
    /// <summary>
    /// Replacing the whole store keeps values of an earlier case out. A null choice writes no key
    /// at all, which is how a player who has not chosen yet looks.
    /// </summary>
    private static void Store((int Pet, int Game)[] slots, int? chosen)
    {
        Preferences.Use(PreferenceStore.InMemory());
        for (int i = 0; i < 3; i++)
        {
            Preferences.SetInt(SlotKeys.PetKeys[i], slots[i].Pet);
            Preferences.SetInt(SlotKeys.MiniGameKeys[i], slots[i].Game);
        }
        if (chosen is { } slot) Preferences.SetInt(SlotKeys.PetOnSelectScene, slot);
    }

    private static (int, int)[] Slots() =>
        Enumerable.Range(0, 3).Select(i => (Preferences.GetInt(SlotKeys.PetKeys[i]), Preferences.GetInt(SlotKeys.MiniGameKeys[i]))).ToArray();

    /// <summary>
    /// Works on a new data object, so everything the rotation knows must come from the preferences.
    /// </summary>
    private static void Finish()
    {
        var data = new PWE_MiniGamePetsData();
        data.NextPet();
        data.NextMiniGame();
    }

    /// <summary>
    /// Pets run from 0 to 3 with three on show, so the chosen slot takes the one left over: with 0,
    /// 1 and 2 shown it is 3. The mini-game counts up, goes from 5 to 0, and steps over those the
    /// other two slots hold.
    /// </summary>
    public static TheoryData<string, (int, int)[], int?, (int, int)[]> Rotations => new()
    {
        // The worked example: slot 2 gets the pet off screen and skips the mini-game slot 3 shows.
        { "worked example", [(0, 0), (1, 1), (2, 2)], 2, [(0, 0), (3, 3), (2, 2)] },
        { "nothing chosen yet", [(0, 0), (1, 1), (2, 2)], null, [(0, 0), (1, 1), (2, 2)] },
        { "5 wraps to 0", [(0, 5), (1, 1), (2, 2)], 1, [(3, 0), (1, 1), (2, 2)] },
        { "5 wraps past a held 0", [(0, 5), (1, 0), (2, 2)], 1, [(3, 1), (1, 0), (2, 2)] },
        { "5 wraps past held 0 and 1", [(0, 5), (1, 0), (2, 1)], 1, [(3, 2), (1, 0), (2, 1)] },
        { "not a slot number", [(0, 0), (1, 1), (2, 2)], 4, [(0, 0), (1, 1), (2, 2)] },
    };

    [Theory]
    [MemberData(nameof(Rotations))]
    public void FinishingAMiniGameRotatesTheChosenSlot(string _, (int, int)[] before, int? chosen, (int, int)[] after)
    {
        Store(before, chosen);
        Finish();
        Assert.Equal(after, Slots());
    }

    [Fact]
    public void ChoosingTheSameSlotTwiceRotatesItTwiceAndLeavesTheOthers()
    {
        Store([(0, 0), (1, 1), (2, 2)], 3);
        Finish();
        // Pet 3 came in and pet 2 went off screen, so the second rotation brings 2 back while the
        // mini-game goes on from 3 to 4.
        Assert.Equal([(0, 0), (1, 1), (3, 3)], Slots());
        Finish();
        Assert.Equal([(0, 0), (1, 1), (2, 4)], Slots());
    }

    [Fact]
    public void AStoredIndexOfSevenShowsMiniGameOneAndRotatesOnFromTheStoredValue()
    {
        Store([(0, 7), (1, 0), (2, 2)], 1);
        var screen = new PWE_SelectMiniGameManager { orderOfMiniGames = [.. PetDoctorData.MiniGames.Select(m => m.Scene)] };
        SlotState.Load(screen);
        Assert.Equal(1, screen.firstPetMiniGameIndex);
        Assert.Equal(7, Preferences.GetInt(SlotKeys.MiniGameKeys[0]));
        Finish();
        // Counting on from the stored 7 restarts at 0, which slot 2 holds, so 1 follows. Counting
        // from the shown 1 would have passed the held 2 and given 3.
        Assert.Equal((3, 1), Slots()[0]);
    }

    [Fact]
    public void TheFirstVisitSeedsTheSixKeysAndLeavesTheChosenSlotUnset()
    {
        Preferences.Use(PreferenceStore.InMemory());
        var screen = new PWE_SelectMiniGameManager { orderOfMiniGames = ["a", "b", "c", "d", "e", "f"] };
        SlotState.Load(screen);
        Assert.Equal([(0, 0), (1, 1), (2, 2)], Slots());
        Assert.False(Preferences.HasKey(SlotKeys.PetOnSelectScene));
    }

    /// <summary>
    /// Each row breaks one rule: a pet lies within 0 to 3, no pet sits in two slots, and a
    /// mini-game index is not negative.
    /// </summary>
    public static TheoryData<string, (int, int)[]> Unusable => new()
    {
        { "pet out of range", [(0, 0), (4, 1), (2, 2)] },
        { "negative pet", [(-1, 0), (1, 1), (2, 2)] },
        { "pet in two slots", [(1, 0), (1, 1), (2, 2)] },
        { "negative mini-game", [(0, -2), (1, 1), (2, 2)] },
    };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void SlotsTheRotationCannotWorkWithStartAfreshAndAreWrittenBack(string _, (int, int)[] stored)
    {
        Store(stored, 2);
        var screen = new PWE_SelectMiniGameManager { orderOfMiniGames = ["a", "b", "c", "d", "e", "f"] };
        SlotState.Load(screen);
        Assert.Equal((0, 1, 2), (screen.firstPetIndex, screen.secondPetIndex, screen.thirdPetIndex));
        Assert.Equal((0, 1, 2), (screen.firstPetMiniGameIndex, screen.secondPetMiniGameIndex, screen.thirdPetMiniGameIndex));
        Assert.Equal([(0, 0), (1, 1), (2, 2)], Slots());
    }
}
