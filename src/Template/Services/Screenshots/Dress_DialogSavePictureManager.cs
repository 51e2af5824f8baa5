using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Template.Services.Screenshots;

/// <summary>The dress-up game's photo and save dialog.</summary>
public sealed class Dress_DialogSavePictureManager : PhotoDialogSavePictureManager
{
    public const string SharingFolder = "TempImages";

    public Dress_DialogSavePictureManager() : base(PhotoRows.Dress) { }

    /// <summary>Name and full path of the last sharing copy.</summary>
    public string fileName = "";
    public string fullPathForSharing = "";

    protected override void PlayShutter() => Dress_SoundManager.Instance?.Play_PhotoShutter();

    /// <summary>Writes a sharing copy into "TempImages", replacing the previous one.</summary>
    public void SaveImageForSharing(Texture texture, string pictureName)
    {
        PersistentData.CreateFolder(SharingFolder);
        if (fileName.Length > 0 && PersistentData.Exists(SharingFolder, fileName)) PersistentData.Delete(SharingFolder, fileName);
        if (!WritePicture(texture, SharingFolder, pictureName)) return;
        fileName = pictureName + Extension;
        fullPathForSharing = PersistentData.PathOf(SharingFolder, fileName) ?? "";
    }
}
