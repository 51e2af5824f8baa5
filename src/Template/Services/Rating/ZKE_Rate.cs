namespace Playroom.Template.Services.Rating;

/// <summary>The dentist's rating pop-up.</summary>
public sealed class ZKE_Rate : Rate<ZKE_Rate>
{
    public ZKE_Rate() : base(RateRows.ZKE) { }
}
