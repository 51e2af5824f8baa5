using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>The desktop default: writes the address to the log instead of leaving the program.</summary>
public sealed class LoggedLinkOpener : ILinkOpener
{
    public void Open(Uri address) => Log.Info($"Link: {address}");
}
