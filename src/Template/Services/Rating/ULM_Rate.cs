namespace Playroom.Template.Services.Rating;

/// <summary>The finger-painting game's rating pop-up.</summary>
public sealed class ULM_Rate : Rate<ULM_Rate>
{
    public ULM_Rate() : base(RateRows.ULM) { }
}
