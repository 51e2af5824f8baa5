using Playroom.Engine;

namespace Playroom.Template.Services.Bank;

/// <summary>
/// A star bank placed in the game's scenes: the first copy stays for the run, a later one removes its
/// object at once. Star labels keep the part after a "/" ("12/60") and empty ones stay empty.
/// </summary>
public abstract class StarShop : Shop
{
    protected StarShop(string prefix) : base(prefix) { }

    public int StarsToAdd;

    /// <summary>The value shown when the running add began.</summary>
    public int StarsToAddStart;

    /// <summary>The labels that show the star total in the open scene.</summary>
    public Text?[]? txtDispalyStars;

    /// <summary>Registers this copy as the bank; false (and the object gone) for a later copy.</summary>
    private protected abstract bool Claim();

    /// <summary>Loads the game's stored data, once, by the first copy.</summary>
    private protected abstract void InitGameData();

    /// <summary>Changes the kept total, when the bank keeps one, and sets the start value.</summary>
    private protected abstract void ChangeTotal(int amount);

    protected override void OnCreated()
    {
        if (Claim()) InitGameData();
    }

    /// <summary>Adds stars and counts <paramref name="txtStars"/> or every star label up.</summary>
    public void AnimiranjeDodavanjaZvezdica(int _StarsToAdd, Text? txtStars, string message)
    {
        RestartCoinsSound();
        ChangeTotal(_StarsToAdd);
        StarsToAdd = _StarsToAdd;
        int start = StarsToAddStart;
        if (txtStars is not null)
        {
            StartRoutine(SingleLabelCount(txtStars, message, start, _StarsToAdd));
            return;
        }
        var labels = txtDispalyStars;
        if (labels is null) return;
        StartRoutine(CountUp.Run(_StarsToAdd, CountUp.AllLabelsFactor,
            p => Show(labels, start + p, start + p),
            () => Show(labels, KeptTotal ?? start + _StarsToAdd, start + _StarsToAdd)));
    }

    private static void Show(Text?[] labels, int whole, int fraction)
    {
        foreach (var label in labels) ShopLabels.Star(label, ShopLabels.IsFraction(label) ? fraction : whole);
    }
}
