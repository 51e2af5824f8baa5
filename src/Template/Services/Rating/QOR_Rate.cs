namespace Playroom.Template.Services.Rating;

/// <summary>The sea princess's rating pop-up.</summary>
public sealed class QOR_Rate : Rate<QOR_Rate>
{
    public QOR_Rate() : base(RateRows.QOR) { }
}
