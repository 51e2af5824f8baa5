/*
 * Tests the path from a sound name to a playable clip: SoundNames.Resolve picks a recipe, and
 * SoundLibrary.Get builds its clip and keeps it for later calls. The recipes are judged by their
 * samples, for loudness, a soft start and clean loop ends. A long table fixes which recipe the
 * games' own sound names lead to. The remaining tests cover names that match nothing and cached
 * clips that have been destroyed.
 */
using Xunit;

namespace Playroom.Engine.Tests.Audio;

public class SoundLibraryTests
{
    /// <summary>
    /// Taken from the recipe list itself, so a recipe added there is tested without a change here.
    /// xUnit needs the member to be public and static to use it as test data.
    /// </summary>
    public static TheoryData<string> RecipeNames => new(SoundRecipes.All.Select(r => r.Name));

    [Theory]
    [MemberData(nameof(RecipeNames))]
    public void EveryRecipeIsAudibleGentleAndClean(string name)
    {
        var clip = SoundLibrary.Get(name);
        // The buffer has the clip's full sample count, so one read from offset 0 fetches the whole
        // sound.
        var samples = new float[clip.Samples];
        clip.GetData(samples, 0);
        float peak = samples.Max(MathF.Abs);

        Assert.Equal(name, clip.Name);
        Assert.All(samples, s => Assert.True(float.IsFinite(s)));
        // The lower bound rules out a recipe that is practically silent, the upper one holds it to
        // the synth's own limit.
        Assert.InRange(peak, 0.1f, SoundSynth.MaxPeak);
        // A first sample away from zero would be a sudden jump from silence, heard as a click.
        Assert.True(MathF.Abs(samples[0]) < 1e-3f, "starts from silence");
        // SampleRate / 1000 is the number of samples in about one millisecond, 44 at a rate of
        // 44100. Within that time the sound must stay below half its peak, so an abrupt attack
        // fails.
        Assert.True(samples.Take(clip.SampleRate / 1000).Max(MathF.Abs) < peak / 2, "rises softly");
    }

    [Theory]
    [InlineData("music.menu")]
    [InlineData("music.game")]
    [InlineData("music.calm")]
    public void MusicLoopsMeetAtSilence(string name)
    {
        var clip = SoundLibrary.Get(name);
        var samples = new float[clip.Samples];
        clip.GetData(samples, 0);

        // IsLoop is asked by name, not through the clip, so the name alone has to tell that this
        // is looping music.
        Assert.True(SoundLibrary.IsLoop(name));
        Assert.InRange(clip.Length, 4f, 20f);
        // When the music repeats, the first sample follows directly on the last. Both must be
        // close to zero, or the join would click on each round.
        Assert.True(MathF.Abs(samples[^1]) < 0.01f);
        Assert.True(MathF.Abs(samples[0]) < 0.01f);
    }

    // The names the games' sound managers use, each on a recipe that fits what it sounds like.
    public static TheoryData<string, string?> GameSoundNames => new()
    {
        { "buttonClick", "click" },
        { "ButtonClick2", "click" },
        { "toolClick", "click" },
        { "itemSelect", "click" },
        { "MoldSelected", "click" },
        { "CharacterSelected", "click" },
        { "categorySelection", "click" },
        { "WorldChosse", "click" },
        { "OnOffSound", "click" },
        { "menuMusic", "music.menu" },
        { "MenuMusic", "music.menu" },
        { "gameplayMusic", "music.game" },
        { "GameplayMusic", "music.game" },
        { "Music", "music.game" },
        { "UnlockNewItem", "sparkle" },
        { "UnlockFlavor", "sparkle" },
        { "CharacterUnlockedSound", "sparkle" },
        { "PowerUp", "sparkle" },
        { "Boost", "sparkle" },
        { "Star", "sparkle" },
        { "HintSound", "sparkle" },
        { "WireSparks", "sparkle" },
        { "SmallParticle", "sparkle" },
        { "BigParticle", "sparkle" },
        { "Laser", "sparkle" },
        { "ElectroshockSound", "sparkle" },
        { "Decoration", "sparkle" },
        { "AccessorieApplySound", "sparkle" },
        { "changeCloath", "sparkle" },
        { "error", "sad" },
        { "Error2", "sad" },
        { "ErrorSound", "sad" },
        { "levelFailed", "sad" },
        { "ActionFailedSound", "sad" },
        { "WrongIngredient", "sad" },
        { "WrongFruitBlenderedSound", "sad" },
        { "NoMoney", "sad" },
        { "LockedItem", "sad" },
        { "ItemLocked", "sad" },
        { "Lose", "sad" },
        { "LoseSound", "sad" },
        { "MissSound", "sad" },
        { "CustomerMad", "sad" },
        { "CustomerMadDeparting", "sad" },
        { "taskCompleted", "fanfare" },
        { "ActionCompleted", "fanfare" },
        { "levelCleared", "fanfare" },
        { "Win", "jingle" },
        { "WinSound", "jingle" },
        { "Correct", "jingle" },
        { "successful", "jingle" },
        { "SuccessBig", "jingle" },
        { "SuccessSmall", "jingle" },
        { "CustomerHappyDeparting_female", "jingle" },
        { "BoneMatchedSound", "jingle" },
        { "Coins", "coin" },
        { "inAppBought", "coin" },
        { "TipsCollect", "coin" },
        { "photoShutter", "shutter" },
        { "takePhoto", "shutter" },
        { "CameraSound", "shutter" },
        { "timeCountdown", "tick" },
        { "TimeCountDown", "tick" },
        { "Timer", "tick" },
        { "Clock", "tick" },
        { "SmallClockSound", "tick" },
        { "ThermometerSound", "tick" },
        { "KnifeCutSound", "slide" },
        { "Scissors", "slide" },
        { "Shears", "slide" },
        { "WheelBrush", "slide" },
        { "RotatingBrush", "slide" },
        { "ToothBrush", "slide" },
        { "PowderIngredient", "slide" },
        { "Creme", "slide" },
        { "MosquitoCream", "slide" },
        { "DigSand", "slide" },
        { "DigSound", "slide" },
        { "PeelPotatoSound", "slide" },
        { "Towel", "slide" },
        { "NailPolish", "slide" },
        { "NailFilling", "slide" },
        { "BandageSound", "slide" },
        { "DressingSound", "slide" },
        { "BlanketSound", "slide" },
        { "MixIngredients", "slide" },
        { "MixingFood", "slide" },
        { "WoundStichedSound", "slide" },
        { "SnowShowelSound", "slide" },
        { "Liquid", "splash" },
        { "LiquidSuck", "splash" },
        { "LiquidIngredient", "splash" },
        { "WaterHose", "splash" },
        { "GetWater", "splash" },
        { "PourWater", "splash" },
        { "Shower", "splash" },
        { "SpraySound", "splash" },
        { "FillCup", "splash" },
        { "FillFlavor", "splash" },
        { "DrinkSlush", "splash" },
        { "SyrupSound", "splash" },
        { "Fuel", "splash" },
        { "IceMelting", "splash" },
        { "EmptyFlavor", "splash" },
        { "Sponge", "bubble" },
        { "Soap", "bubble" },
        { "SoapingGlass", "bubble" },
        { "Straw", "bubble" },
        { "FryingSound", "bubble" },
        { "CustomerArrival", "whoosh" },
        { "LoadingDeparting", "whoosh" },
        { "PopUpHide", "whoosh" },
        { "PopupArrive", "whoosh" },
        { "CarStart", "whoosh" },
        { "CarDrive2", "whoosh" },
        { "HairDryer", "whoosh" },
        { "Dryer", "whoosh" },
        { "AirBlowerSound", "whoosh" },
        { "Vacum", "whoosh" },
        { "TirePump", "whoosh" },
        { "Compressor", "whoosh" },
        { "PressurePumpSound", "whoosh" },
        { "PotatoMachineSound", "whoosh" },
        { "Blender", "whoosh" },
        { "FruitInBlenderSound", "whoosh" },
        { "Leaves", "whoosh" },
        { "BreathingMask", "whoosh" },
        { "Ouch", "squeak" },
        { "GlassSound", "chime" },
        { "ObjectHit", "tap" },
        { "Hammering", "tap" },
        { "IceHammerSound", "tap" },
        { "MosquitoSmack", "tap" },
        { "EggBreak", "tap" },
        { "FreezerDoorOpen", "tap" },
        { "FreezerDoorClose", "tap" },
        { "StetoscopeSound", "tap" },
        { "popup", "pop" },
        { "PopUpShow", "pop" },
        { "Ingredient", "pop" },
        { "SideFood", "pop" },
        { "InsertFruit", "pop" },
        { "AddSpiceSound", "pop" },
        { "PickPotatoSound", "pop" },
        { "PlugInSound", "pop" },
        { "TubPlug", "pop" },
        { "ToothPliers", "pop" },
        { "PoppingHook", "pop" },
        { "PetEat", "pop" },
        { "ShowCup", "pop" },
        { "ShowFreezer", "pop" },
        { "Cereal", "pop" },
        { "Play_WinSound", "jingle" },
        { "Play_Pop", "pop" },
        { "CHIME", "chime" },
        { "Wind", "whoosh" },
        { "Cartwheel", null },
        { "music.calm", "music.calm" },
    };

    /// <summary>
    /// The table shows what matching has to cope with: capitals (CHIME), a Play_ prefix, trailing
    /// digits (ButtonClick2) and words inside longer names. Plain prefix matching would not do: Win
    /// is a jingle but Wind a whoosh, and Cartwheel matches nothing although CarStart does. The
    /// more telling word must win too: WrongFruitBlenderedSound is sad, while FruitInBlenderSound
    /// is a whoosh. Run these cases after any change to the matching rules, since a new word can
    /// capture names that belonged elsewhere.
    /// </summary>
    [Theory]
    [MemberData(nameof(GameSoundNames))]
    public void GameSoundNamesFindAFittingRecipe(string gameName, string? recipe)
    {
        // Null means that no recipe fits; Resolve leaves the fallback to its caller.
        Assert.Equal(recipe, SoundNames.Resolve(gameName));
        // Same compares references, so the game's name and the recipe's name must lead to one
        // shared clip, not to two equal ones. A null recipe is expected to give the default click.
        Assert.Same(SoundLibrary.Get(recipe ?? SoundRecipes.DefaultClick), SoundLibrary.Get(gameName));
    }

    [Theory]
    [InlineData("Zebra")]
    [InlineData("")]
    [InlineData(null)]
    public void NamesWithoutARecipePlayTheSoftClickAndLogOnce(string? name)
    {
        // An unknown name is reported only the first time, and that memory outlives a single call.
        // Clearing the static state first keeps an earlier use of the name from swallowing the
        // line expected here.
        StaticState.ResetAll();
        using var log = Log.Capture();

        var clip = SoundLibrary.Get(name);
        // The repeated request must stay silent, which the single log line below proves.
        SoundLibrary.Get(name);

        Assert.Equal(SoundRecipes.DefaultClick, clip.Name);
        // Asked before the lines are counted, so this query must not log the unknown name again
        // either.
        Assert.False(SoundLibrary.IsLoop(name));
        Assert.Single(log.Lines);
    }

    [Fact]
    public void ADestroyedCachedClipIsMadeAgain()
    {
        var clip = SoundLibrary.Get("pop");
        // The clip is marked dead from outside, without telling the library. Get therefore has to
        // check that a stored clip is still alive before handing it out.
        clip.MarkDestroyed();

        var again = SoundLibrary.Get("pop");

        Assert.True(again.IsAlive());
        // The new clip comes from the same recipe, so it must have the same number of samples as
        // the old one.
        Assert.Equal(clip.Samples, again.Samples);
    }
}
