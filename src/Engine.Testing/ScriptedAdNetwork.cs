namespace Playroom.Engine;

/// <summary>
/// An advertising network for tests: it records every call, answers loads as told (or leaves them to
/// the test), and ends a shown ad when the test says so.
/// </summary>
public sealed class ScriptedAdNetwork : IAdNetwork
{
    private readonly List<string> calls = new();

    /// <summary>Calls as "Initialize id", "Load Interstitial unit", "Show RewardedVideo unit" and so on.</summary>
    public IReadOnlyList<string> Calls => calls;

    /// <summary>When true each load is answered at once (delivered next frame); when false the test answers.</summary>
    public bool AnswerLoads { get; set; } = true;

    /// <summary>When set, answered loads fail with this message.</summary>
    public string? FailLoadsWith { get; set; }

    public double RewardAmount { get; set; } = 10;

    public string RewardType { get; set; } = "coins";

    /// <summary>The ad shown last and not yet ended.</summary>
    public Advertisement? Showing { get; private set; }

    public void Initialize(string appId) => calls.Add($"Initialize {appId}");

    public void Load(Advertisement ad, AdRequest request)
    {
        calls.Add($"Load {ad.Kind} {ad.UnitId}");
        if (!AnswerLoads) return;
        if (FailLoadsWith is { } message) ad.ReportFailed(message);
        else ad.ReportLoaded();
    }

    public void Show(Advertisement ad)
    {
        calls.Add($"Show {ad.Kind} {ad.UnitId}");
        if (ad is Banner) return;
        Showing = ad;
        ad.ReportOpening();
        if (ad is RewardedVideo video) video.ReportStarted();
    }

    /// <summary>Ends the shown ad, watched to the end or closed early.</summary>
    public void EndShow(bool watchedToEnd)
    {
        var ad = Showing ?? throw new InvalidOperationException("No advertisement is showing.");
        Showing = null;
        ad.ReportShowEnded(watchedToEnd, RewardAmount, RewardType);
    }

    public void Hide(Banner banner) => calls.Add($"Hide {banner.Kind} {banner.UnitId}");

    public void Destroy(Advertisement ad) => calls.Add($"Destroy {ad.Kind} {ad.UnitId}");

    public void Update(float realDelta) { }
}
