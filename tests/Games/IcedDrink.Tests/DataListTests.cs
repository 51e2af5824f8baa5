/*
 * Checks how BXA_GameData's static lists are read from and written to the preference store, and
 * what is cleared when a drink ends. Each test body runs inside WithStore, which resets static
 * state and installs an in-memory store, so no test sees another's lists. The container levels
 * live under "Data2" separated by semicolons, the cup stickers under "Data5" separated by commas.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.IcedDrink.Tests;

public sealed class DataListTests
{
    /// <summary>
    /// Nothing is restored after the body. Isolation comes from the reset at the start, so a test
    /// that touches BXA_GameData outside this wrapper would inherit leftovers.
    /// </summary>
    private static void WithStore(Action body)
    {
        StaticState.ResetAll();
        Preferences.Use(PreferenceStore.InMemory());
        body();
    }

    [Fact]
    public void NoStoredKeysGiveTheNewPlayersLists()
    {
        WithStore(() =>
        {
            BXA_GameData.GetAllData();
            Assert.Equal([0, -1, 0, -1, 0, -1, 0, -1, 0, -1], BXA_GameData.FlavorsContainersList);
            var flags = BXA_GameData.unlockedStickers.Concat(BXA_GameData.unlockedPatterns)
                .Concat(BXA_GameData.unlockedSlushDecorationsFruits).Concat(BXA_GameData.unlockedSlushDecorationsCandies).ToArray();
            // The four unlock lists together hold 62 flags, 16 of them cup stickers, and a new
            // player has every flag at 1.
            Assert.Equal(62, flags.Length);
            Assert.All(flags, f => Assert.Equal(1, f));
        });
    }

    /// <summary>
    /// Empty pieces are dropped rather than kept as slots: "5;;7;" puts 7 in the second slot. An
    /// unreadable piece keeps its slot as 0, as the x does in "3;x;9;". Slots past the stored
    /// values keep what the list held after the reset, and values past the tenth are ignored.
    /// </summary>
    [Theory]
    [InlineData("5;;7;", new[] { 5, 7, -1, 0, 50, 99, 99, 99, 0, 0 })]
    [InlineData("3;4;", new[] { 3, 4, -1, 0, 50, 99, 99, 99, 0, 0 })]
    [InlineData("3;x;9;", new[] { 3, 0, 9, 0, 50, 99, 99, 99, 0, 0 })]
    [InlineData("1;2;3;4;5;6;7;8;9;10;11;12;", new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 })]
    [InlineData("", new[] { 99, 0, -1, 0, 50, 99, 99, 99, 0, 0 })]
    public void StoredContainersReadToleratingGapsBadPiecesAndExtras(string stored, int[] expected)
    {
        WithStore(() =>
        {
            Preferences.SetString("Data2", stored);
            BXA_GameData.GetFlavorsContainersList();
            Assert.Equal(expected, BXA_GameData.FlavorsContainersList);
        });
    }

    [Fact]
    public void WrittenListsReadBackAndEndWithTheirSeparator()
    {
        WithStore(() =>
        {
            BXA_GameData.FlavorsContainersList = [12, -1, 0, 99, 1, 2, 3, 4, 5, 6];
            BXA_GameData.unlockedStickers[3] = 0;
            BXA_GameData.SetFlavorsContainersList();
            BXA_GameData.SetCupStickersList();
            Assert.Equal("12;-1;0;99;1;2;3;4;5;6;", Preferences.GetString("Data2"));
            Assert.Equal("1,1,1,0,1,1,1,1,1,1,1,1,1,1,1,1,", Preferences.GetString("Data5"));
            // Both lists are replaced with zeros, so the values checked below can only have come
            // from the store.
            BXA_GameData.FlavorsContainersList = new int[10];
            BXA_GameData.unlockedStickers = new int[16];
            BXA_GameData.GetFlavorsContainersList();
            BXA_GameData.GetCupStickersList();
            Assert.Equal([12, -1, 0, 99, 1, 2, 3, 4, 5, 6], BXA_GameData.FlavorsContainersList);
            Assert.Equal(0, BXA_GameData.unlockedStickers[3]);
            Assert.Equal(15, BXA_GameData.unlockedStickers.Count(f => f == 1));
        });
    }

    [Fact]
    public void EndingADrinkForgetsTheCupButKeepsStrawAndLists()
    {
        WithStore(() =>
        {
            // Every field gets a value other than its reset one, so a field that ResetSlushImages
            // leaves alone shows up. No flavour is -1, while no mold is 0.
            BXA_GameData.SlushFillQuantity = 40;
            BXA_GameData.SlushImage = new Texture(4, 4);
            BXA_GameData.bFillFlavor = true;
            BXA_GameData.selectedFlavor = 3;
            BXA_GameData.selectedMold = 2;
            BXA_GameData.strawImgIndex = 4;
            BXA_GameData.FlavorsContainersList[0] = 7;
            BXA_GameData.ResetSlushImages();
            Assert.Equal((0, null, false, -1, 0), (BXA_GameData.SlushFillQuantity, BXA_GameData.SlushImage, BXA_GameData.bFillFlavor, BXA_GameData.selectedFlavor, BXA_GameData.selectedMold));
            Assert.Equal(Color.White, BXA_GameData.SlushLastUsedColor);
            Assert.Equal(BXA_GameData.StartFlavorColor, BXA_GameData.selectedFlavorColor);
            Assert.Equal((4, 7), (BXA_GameData.strawImgIndex, BXA_GameData.FlavorsContainersList[0]));
        });
    }
}
