namespace Playroom.Template.Services.Rating;

/// <summary>The dress-up game's rating pop-up.</summary>
public sealed class Dress_Rate : Rate<Dress_Rate>
{
    public Dress_Rate() : base(RateRows.Dress) { }
}
