/*
 * Checks how PreferenceStore keeps typed values: exact round trips through the file, defaults on a
 * type mismatch, writing only when dirty, and the count helpers that keep numbers between zero and
 * int.MaxValue. Tests about the file save with one store and read with a second one on the same
 * path, so nothing can come from memory. The others use an in-memory store.
 */
using System.Globalization;
using Xunit;

namespace Playroom.Engine.Tests.Storage;

public sealed class PreferenceValueTests : IDisposable
{
    private readonly TempDataFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Holds values that a short decimal text or a plain number parser could lose: the sign of -0f,
    /// the smallest and largest magnitudes, NaN and the infinities.
    /// </summary>
    public static TheoryData<float> Floats => new() { 0.1f, 1f / 3f, -0f, float.Epsilon, float.MaxValue, float.MinValue, 1e-20f, 123456.79f, float.NaN, float.PositiveInfinity, float.NegativeInfinity };

    [Theory]
    [MemberData(nameof(Floats))]
    public void FloatsRoundTripExactlyWhateverTheCulture(float value)
    {
        var path = folder.File("preferences.json");
        var saved = CultureInfo.CurrentCulture;
        // German writes 0.1 as "0,1", so number formatting that follows the current culture would
        // show up in the file. The read below runs after the old culture is back, so text tied to
        // either culture fails.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var store = new PreferenceStore(path);
            store.SetFloat("f", value);
            Assert.True(store.Save());
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
        var read = new PreferenceStore(path).GetFloat("f", 42f);
        // Bits are compared because -0f and 0f count as equal as floats, which would hide a lost
        // sign.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(read));
    }

    [Fact]
    public void IntsAndStringsSurviveAReopenAndTheFileIsReadable()
    {
        var path = folder.File("preferences.json");
        var store = new PreferenceStore(path);
        store.SetInt("coins", int.MinValue);
        store.SetString("name", "Zoë \"quoted\" \n ünïcode");
        store.SetString("empty", "");
        store.Save();

        var reopened = new PreferenceStore(path);
        Assert.Equal(int.MinValue, reopened.GetInt("coins"));
        Assert.Equal("Zoë \"quoted\" \n ünïcode", reopened.GetString("name"));
        Assert.True(reopened.HasKey("empty"));
        // Each entry names its type next to the value, and the space after the colon is part of
        // the expected layout.
        Assert.Contains("\"type\": \"int\"", File.ReadAllText(path));
    }

    [Fact]
    public void GettingWithAnotherTypeGivesTheDefault()
    {
        var store = PreferenceStore.InMemory();
        store.SetInt("i", 3);
        store.SetFloat("f", 2.5f);
        store.SetString("s", "7");

        Assert.Equal(9f, store.GetFloat("i", 9f));
        Assert.Equal("d", store.GetString("i", "d"));
        Assert.Equal(9, store.GetInt("f", 9));
        Assert.Equal(9, store.GetInt("s", 9));
        Assert.Equal(9, store.GetInt("missing", 9));
        // Writing a string under an int key replaces the entry and its type, so the old 3 can't be
        // read any more.
        store.SetString("i", "now a string");
        Assert.Equal(-1, store.GetInt("i", -1));
    }

    [Fact]
    public void FlushWritesOnlyWhenSomethingChanged()
    {
        var path = folder.File("preferences.json");
        var store = new PreferenceStore(path);
        // Flushing an unchanged store succeeds without creating the file.
        Assert.True(store.Flush());
        Assert.False(File.Exists(path));

        store.SetInt("a", 1);
        Assert.True(store.IsDirty);
        Assert.True(store.Flush());
        Assert.False(store.IsDirty);
        Assert.Equal(1, new PreferenceStore(path).GetInt("a"));
    }

    /// <summary>
    /// Only negative values are corrected and logged: -500 reads as 0 with a warning that names the
    /// key, while 0 and 35 pass through silently.
    /// </summary>
    [Theory]
    [InlineData(-500, 0, true)]
    [InlineData(0, 0, false)]
    [InlineData(35, 35, false)]
    [InlineData(int.MinValue, 0, true)]
    public void CountsReadBelowZeroAreTakenAsZeroWithAWarning(int stored, int read, bool warned)
    {
        var store = PreferenceStore.InMemory();
        store.SetInt("coins", stored);

        using var log = Log.Capture();
        Assert.Equal(read, store.GetCount("coins"));
        Assert.Equal(warned, log.Lines.Any(l => l.Kind == LogKind.Warning && l.Text.Contains("\"coins\"")));
        // The fallback applies to a missing key only; a stored negative count gives 0 instead.
        Assert.Equal(4, store.GetCount("absent", 4));
    }

    /// <summary>
    /// Null stands for a key that was never set, which counts from 0 to 1. A stored -3 is also
    /// taken as 0 first, so it gives 1 and not -2, and int.MaxValue stays where it is.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(6, 7)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(-3, 1)]
    public void RaisingACountStopsAtTheLargestIntInsteadOfWrapping(int? stored, int raised)
    {
        var store = PreferenceStore.InMemory();
        if (stored is { } value) store.SetInt("appStartedNumber", value);

        Assert.Equal(raised, store.AddToCount("appStartedNumber"));
        Assert.Equal(raised, store.GetInt("appStartedNumber"));
    }
}
