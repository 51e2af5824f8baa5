namespace Playroom.Template.Services.Rating;

/// <summary>The potato factory's rating pop-up.</summary>
public sealed class NYL_Rate : Rate<NYL_Rate>
{
    public NYL_Rate() : base(RateRows.NYL) { }
}
