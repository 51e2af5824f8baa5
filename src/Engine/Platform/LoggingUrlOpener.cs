namespace Playroom.Engine;

/// <summary>Opens nothing and logs each address: the opener of headless runs, until a host installs a real one.</summary>
public sealed class LoggingUrlOpener : IUrlOpener
{
    public void Open(Uri address) => Log.Info($"Would open {address.AbsoluteUri}");
}
