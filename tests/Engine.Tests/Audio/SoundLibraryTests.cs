using Xunit;

namespace Playroom.Engine.Tests.Audio;

public class SoundLibraryTests
{
    public static TheoryData<string> RecipeNames => new(SoundRecipes.All.Select(r => r.Name));

    [Theory]
    [MemberData(nameof(RecipeNames))]
    public void EveryRecipeIsAudibleGentleAndClean(string name)
    {
        var clip = SoundLibrary.Get(name);
        var samples = new float[clip.Samples];
        clip.GetData(samples, 0);
        float peak = samples.Max(MathF.Abs);

        Assert.Equal(name, clip.Name);
        Assert.All(samples, s => Assert.True(float.IsFinite(s)));
        Assert.InRange(peak, 0.1f, SoundSynth.MaxPeak);
        Assert.True(MathF.Abs(samples[0]) < 1e-3f, "starts from silence");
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

        Assert.True(SoundLibrary.IsLoop(name));
        Assert.InRange(clip.Length, 4f, 20f);
        Assert.True(MathF.Abs(samples[^1]) < 0.01f);
        Assert.True(MathF.Abs(samples[0]) < 0.01f);
    }

    [Theory]
    [InlineData("ButtonClick", "click")]
    [InlineData("Play_Pop", "pop")]
    [InlineData("WinSound", "jingle")]
    [InlineData("Bravo", "jingle")]
    [InlineData("Lose", "sad")]
    [InlineData("NoMoney", "sad")]
    [InlineData("Coins", "coin")]
    [InlineData("Music", "music.game")]
    [InlineData("MenuMusic", "music.menu")]
    [InlineData("Splash", "splash")]
    [InlineData("UnlockNewItem", "sparkle")]
    [InlineData("LockedItem", "sad")]
    [InlineData("TaskCompleted", "fanfare")]
    [InlineData("TakePhoto", "shutter")]
    [InlineData("CHIME", "chime")]
    public void GameSoundNamesFindARecipe(string gameName, string recipe)
    {
        Assert.Equal(recipe, SoundNames.Resolve(gameName));
        Assert.Same(SoundLibrary.Get(recipe), SoundLibrary.Get(gameName));
    }

    [Theory]
    [InlineData("Zebra")]
    [InlineData("")]
    [InlineData(null)]
    public void NamesWithoutARecipePlayTheSoftClickAndLogOnce(string? name)
    {
        StaticState.ResetAll();
        using var log = Log.Capture();

        var clip = SoundLibrary.Get(name);
        SoundLibrary.Get(name);

        Assert.Equal(SoundRecipes.DefaultClick, clip.Name);
        Assert.False(SoundLibrary.IsLoop(name));
        Assert.Single(log.Lines);
    }

    [Fact]
    public void ADestroyedCachedClipIsMadeAgain()
    {
        var clip = SoundLibrary.Get("pop");
        clip.MarkDestroyed();

        var again = SoundLibrary.Get("pop");

        Assert.True(again.IsAlive());
        Assert.Equal(clip.Samples, again.Samples);
    }
}
