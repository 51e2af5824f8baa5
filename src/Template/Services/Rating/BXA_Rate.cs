namespace Playroom.Template.Services.Rating;

/// <summary>The iced-drink game's rating pop-up.</summary>
public sealed class BXA_Rate : Rate<BXA_Rate>
{
    public BXA_Rate() : base(RateRows.BXA) { }
}
