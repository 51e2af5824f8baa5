namespace Playroom.Engine;

/// <summary>What an ad is loaded with. The default request carries no keywords, targeting or test devices.</summary>
public sealed class AdRequest
{
    public static AdRequest Default() => new();
}
