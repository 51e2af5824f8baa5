namespace Playroom.Engine;

/// <summary>
/// Advertising without a network: loads answer after a set delay (filled or failed by the settings),
/// interstitials and rewarded videos show a full-screen <see cref="AdPanel"/>, and banners a
/// <see cref="BannerStrip"/>. Nothing is ever fetched.
/// </summary>
public sealed class LocalAdNetwork(AdSettings settings) : IAdNetwork
{
    private readonly List<(double Due, Advertisement Ad, Action Answer)> pending = new();
    private readonly Dictionary<Banner, SceneObject> banners = new();
    private readonly Random fillDraws = new();
    private AdPanel? panel;
    private double now;

    public AdSettings Settings { get; } = settings;

    /// <summary>Told when a panel opens and closes and when a banner strip is made, to draw them; none draws nothing.</summary>
    public IAdPanelView? View { get; set; }

    public string? AppId { get; private set; }

    public AdPanel? OpenPanel => panel is { IsClosed: false } ? panel : null;

    public void Initialize(string appId)
    {
        AppId = appId;
        Log.Info($"Advertising stand-in initialised for application \"{appId}\"; no network is used");
    }

    /// <summary>Answers after the load delay; loading again while a load is under way starts it over.</summary>
    public void Load(Advertisement ad, AdRequest request)
    {
        pending.RemoveAll(p => p.Ad == ad);
        Action answer = Fills() ? ad.ReportLoaded : () => ad.ReportFailed(Settings.Enabled ? Settings.FailureMessage : AdSettings.OffMessage);
        pending.Add((now + Math.Max(0f, Settings.LoadSeconds), ad, answer));
    }

    public void Show(Advertisement ad)
    {
        if (ad is Banner banner) ShowBanner(banner);
        else ShowPanel(ad);
    }

    public void Hide(Banner banner)
    {
        if (banners.TryGetValue(banner, out var strip) && strip.IsAlive()) strip.SetActive(false);
    }

    public void Destroy(Advertisement ad)
    {
        pending.RemoveAll(p => p.Ad == ad);
        if (ad is Banner banner && banners.Remove(banner, out var strip)) World.Destroy(strip);
    }

    public void Update(float realDelta)
    {
        now += realDelta;
        var due = pending.Where(p => p.Due <= now).ToArray();
        pending.RemoveAll(p => p.Due <= now);
        foreach (var p in due) p.Answer();
    }

    /// <summary>Fill draws use their own generator so ads never shift the games' random sequence.</summary>
    private bool Fills()
    {
        if (!Settings.Enabled || !(Settings.FillRate > 0f)) return false;
        return Settings.FillRate >= 1f || fillDraws.NextDouble() < Settings.FillRate;
    }

    private void ShowPanel(Advertisement ad)
    {
        if (OpenPanel is not null)
        {
            Log.Warning($"An advertisement is already showing; {ad.Kind} \"{ad.UnitId}\" is not shown");
            ad.ReportClosed();
            return;
        }
        var obj = World.Create(AdPanel.ObjectName);
        World.KeepAcrossScenes(obj);
        panel = obj.AddComponent<AdPanel>();
        float seconds = ad.Kind == AdKind.RewardedVideo ? Settings.RewardedSeconds : Settings.InterstitialSeconds;
        panel.Open(ad, seconds, PanelFinished);
        ad.ReportOpening();
        if (ad is RewardedVideo video) video.ReportStarted();
        View?.Opened(panel);
    }

    private void PanelFinished(AdPanel finished, bool watched)
    {
        finished.Ad?.ReportShowEnded(watched, Settings.RewardAmount, Settings.RewardType);
        View?.Closed(finished);
    }

    private void ShowBanner(Banner banner)
    {
        if (banners.TryGetValue(banner, out var existing) && existing.IsAlive())
        {
            existing.SetActive(true);
            return;
        }
        var obj = World.Create(BannerStrip.ObjectName);
        World.KeepAcrossScenes(obj);
        var strip = obj.AddComponent<BannerStrip>();
        strip.Banner = banner;
        banners[banner] = obj;
        View?.BannerCreated(strip);
    }
}
