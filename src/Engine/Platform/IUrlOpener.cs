namespace Playroom.Engine;

/// <summary>Opens a checked http or https address in the system's browser or store app.</summary>
public interface IUrlOpener
{
    void Open(Uri address);
}
