namespace Playroom.Template.Services.Rating;

/// <summary>The cake shop's rating pop-up.</summary>
public sealed class VSK_Rate : Rate<VSK_Rate>
{
    public VSK_Rate() : base(RateRows.VSK) { }
}
