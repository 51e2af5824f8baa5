namespace Playroom.Template.Services.Rating;

/// <summary>The burger counter's rating pop-up.</summary>
public sealed class YMO_Rate : Rate<YMO_Rate>
{
    public YMO_Rate() : base(RateRows.YMO) { }
}
