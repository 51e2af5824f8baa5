namespace Playroom.Template.Services.Rating;

/// <summary>The vehicle wash's rating pop-up.</summary>
public sealed class DQX_Rate : Rate<DQX_Rate>
{
    public DQX_Rate() : base(RateRows.DQX) { }
}
