namespace Playroom.Engine;

/// <summary>Opens nothing: it logs and keeps each address, for tests to read.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    private readonly List<string> opened = new();

    public IReadOnlyList<string> Opened => opened;

    public void Open(Uri address)
    {
        opened.Add(address.AbsoluteUri);
        Log.Info($"Would open {address.AbsoluteUri}");
    }
}
