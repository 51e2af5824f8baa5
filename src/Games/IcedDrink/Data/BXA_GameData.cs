/*
 * Holds the state of the drink being made in static fields, next to five integer lists kept in the
 * preferences through SavedList. Init fills the arrays in place from the stored text or its
 * defaults, and a later change to an array stays in memory until the matching Set method writes
 * the whole array back. ResetSlushImages clears what belongs to one drink, while Reset, registered
 * with StaticState, puts the fields back to their starting values. IcedDrinkData passes Init on to
 * callers that know only its interface.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.IcedDrink;

/// <summary>
/// What one drink carries from scene to scene (the flavour being made, the mould, the half-filled cup, the
/// captured pictures, the straw) and the game's five stored lists: container levels and unlock flags.
/// </summary>
public static class BXA_GameData
{
    public const int ContainerCount = 10;
    /// <summary>
    /// Shares the list with the levels; being below Empty, it also fails a test for a level above
    /// 0.
    /// </summary>
    public const int Locked = -1;
    public const int Empty = 0;
    public const int Full = 99;

    /// <summary>
    /// Ten entries to match ContainerCount, with empty and locked containers in turn. The text is
    /// used while the key is not stored, so a first read puts 0 at index 0 and -1 at index 1.
    /// </summary>
    public static readonly SavedList Containers = new("Data2", ';', "0;-1;0;-1;0;-1;0;-1;0;-1;");
    public static readonly SavedList Fruits = new("Data3", ',', Ones(15));
    public static readonly SavedList Candies = new("Data4", ',', Ones(15));
    public static readonly SavedList Stickers = new("Data5", ',', Ones(16));
    public static readonly SavedList Patterns = new("Data6", ',', Ones(16));

    /// <summary>
    /// Has to stay above selectedFlavorColor: static fields are initialised in textual order, and
    /// further down its value would not be set yet when it is copied.
    /// </summary>
    public static readonly Color StartFlavorColor = new(0f, 0.8f, 0f, 1f);

    public static Sprite? FinishedCupSprite;
    public static Texture? FinishedSlushSprite;
    public static bool bFillFlavor;
    public static int selectedFlavor = -1;
    public static int selectedMold;
    public static Color selectedFlavorColor = StartFlavorColor;
    public static Texture? SlushImage;
    public static int SlushFillQuantity;
    public static Color SlushLastUsedColor = new(0f, 0f, 0f, 0f);
    public static Vector2 strawImgSize = new(200f, 1000f);
    public static int strawImgIndex;
    public static Vector3 strawImgPos;

    /// <summary>
    /// These levels last only until GetFlavorsContainersList overwrites them with the stored or
    /// default entries. Reset repeats the literal, so change both together.
    /// </summary>
    public static int[] FlavorsContainersList = [99, 0, -1, 0, 50, 99, 99, 99, 0, 0];
    public static int[] unlockedSlushDecorationsFruits = Filled(15);
    public static int[] unlockedSlushDecorationsCandies = Filled(15);
    public static int[] unlockedStickers = Filled(16);
    public static int[] unlockedPatterns = Filled(16);

    /// <summary>
    /// The field initialisers have already run when Reset is registered, so a new field needs its
    /// starting value in both places.
    /// </summary>
    static BXA_GameData() => StaticState.Register(Reset);

    private static void Reset()
    {
        FinishedCupSprite = null;
        FinishedSlushSprite = null;
        bFillFlavor = false;
        selectedFlavor = -1;
        selectedMold = 0;
        selectedFlavorColor = StartFlavorColor;
        SlushImage = null;
        SlushFillQuantity = 0;
        SlushLastUsedColor = new Color(0f, 0f, 0f, 0f);
        strawImgSize = new Vector2(200f, 1000f);
        strawImgIndex = 0;
        strawImgPos = Vector3.Zero;
        // Reset puts new arrays in place, whereas reading fills the existing ones, so a reference
        // kept from before a reset misses later changes.
        FlavorsContainersList = [99, 0, -1, 0, 50, 99, 99, 99, 0, 0];
        unlockedSlushDecorationsFruits = Filled(15);
        unlockedSlushDecorationsCandies = Filled(15);
        unlockedStickers = Filled(16);
        unlockedPatterns = Filled(16);
    }

    public static void Init() => GetAllData();

    public static void GetAllData()
    {
        GetFlavorsContainersList();
        GetCupStickersList();
        GetCupPatternList();
        GetSlushDecorationsFruitsList();
        GetSlushDecorationsCandiesList();
    }

    public static void GetFlavorsContainersList() => Containers.Read(FlavorsContainersList);
    public static void GetCupStickersList() => Stickers.Read(unlockedStickers);
    public static void GetCupPatternList() => Patterns.Read(unlockedPatterns);
    public static void GetSlushDecorationsFruitsList() => Fruits.Read(unlockedSlushDecorationsFruits);
    public static void GetSlushDecorationsCandiesList() => Candies.Read(unlockedSlushDecorationsCandies);

    /// <summary>
    /// Stores all entries, locked marks included, and saves the preferences at once.
    /// </summary>
    public static void SetFlavorsContainersList() => Containers.Write(FlavorsContainersList);
    public static void SetCupStickersList() => Stickers.Write(unlockedStickers);
    public static void SetCupPatternList() => Patterns.Write(unlockedPatterns);
    public static void SetSlushDecorationsFruitsList() => Fruits.Write(unlockedSlushDecorationsFruits);
    public static void SetSlushDecorationsCandiesList() => Candies.Write(unlockedSlushDecorationsCandies);

    /// <summary>Ends one drink: the cup, its pictures and the flavour being made are forgotten; straw and lists stay.</summary>
    public static void ResetSlushImages()
    {
        SlushFillQuantity = 0;
        SlushImage = null;
        FinishedCupSprite = null;
        FinishedSlushSprite = null;
        bFillFlavor = false;
        selectedFlavor = -1;
        selectedMold = 0;
        selectedFlavorColor = StartFlavorColor;
        // White here, while Reset gives this field four zero components.
        SlushLastUsedColor = Color.White;
    }

    private static int[] Filled(int count) => Enumerable.Repeat(1, count).ToArray();

    /// <summary>
    /// Ones(3) gives "1,1,1,"; the empty piece after the last comma is dropped when the text is
    /// parsed.
    /// </summary>
    private static string Ones(int count) => string.Concat(Enumerable.Repeat("1,", count));
}

/// <summary>The shop's way to the stored lists.</summary>
internal sealed class IcedDrinkData : Template.Services.Bank.IIcedDrinkData
{
    public static readonly IcedDrinkData Shared = new();

    public void Init() => BXA_GameData.Init();
}
