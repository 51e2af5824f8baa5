namespace Playroom.Engine;

/// <summary>A strip ad at the top or bottom of the screen. It shows itself once it has loaded.</summary>
public sealed class Banner : Advertisement
{
    public Banner(string unitId, BannerSize size, BannerPosition position) : base(AdKind.Banner, unitId)
    {
        Size = size;
        Position = position;
    }

    public BannerSize Size { get; }

    public BannerPosition Position { get; }

    public bool IsVisible { get; private set; }

    public void Load(AdRequest? request) => StartLoad(request);

    /// <summary>Shows the banner (at once when it has loaded, else when it loads).</summary>
    public override void Show()
    {
        if (IsDestroyed || IsVisible) return;
        IsVisible = true;
        if (IsLoaded) Network.Show(this);
    }

    public void Hide()
    {
        if (IsDestroyed || !IsVisible) return;
        IsVisible = false;
        if (IsLoaded) Network.Hide(this);
    }

    private protected override void AfterLoaded()
    {
        IsVisible = true;
        Network.Show(this);
    }
}
