namespace Playroom.Launcher;

/// <summary>Opens a web or store address outside the program.</summary>
public interface ILinkOpener
{
    void Open(Uri address);
}
