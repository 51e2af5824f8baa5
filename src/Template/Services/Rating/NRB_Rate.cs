namespace Playroom.Template.Services.Rating;

/// <summary>The nail salon's rating pop-up.</summary>
public sealed class NRB_Rate : Rate<NRB_Rate>
{
    public NRB_Rate() : base(RateRows.NRB) { }
}
