namespace Playroom.Template.Services.Rating;

/// <summary>The room-tidying game's rating pop-up.</summary>
public sealed class KLU_Rate : Rate<KLU_Rate>
{
    public KLU_Rate() : base(RateRows.KLU) { }
}
