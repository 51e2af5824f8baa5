namespace Playroom.Engine;

/// <summary>A full-screen ad of one ad unit.</summary>
public sealed class Interstitial : Advertisement
{
    public Interstitial(string unitId) : base(AdKind.Interstitial, unitId) { }

    public void Load(AdRequest? request) => StartLoad(request);
}
