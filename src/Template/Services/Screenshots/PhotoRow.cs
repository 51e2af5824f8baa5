namespace Playroom.Template.Services.Screenshots;

/// <summary>
/// A game that photographs its screen: the folder and name prefix of its pictures, the object whose
/// sparkles stop, and whether it waits one more frame and stops the sparkles before the menus return.
/// </summary>
public sealed record PhotoRow(string Prefix, string Folder, string PicturePrefix, string SparklesObject, bool NextFrameThenSparkles);

public static class PhotoRows
{
    public static readonly PhotoRow Dress = new(TemplateGames.DressUp, "Tavrello", "Tavrello_", "PhotoSceneManager", NextFrameThenSparkles: false);
    public static readonly PhotoRow NRB = new(TemplateGames.NailSalon, "Lumidra", "Nails_", "FinalSceneManager", NextFrameThenSparkles: true);
}
