namespace Playroom.Template.Services.Rating;

/// <summary>The pet doctor's rating pop-up.</summary>
public sealed class PWE_Rate : Rate<PWE_Rate>
{
    public PWE_Rate() : base(RateRows.PWE) { }
}
