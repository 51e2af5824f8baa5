/*
 * Runs the inherited photo, dialog and save flow with the nail salon's row and shutter sound, and
 * adds a save that records the written file's path.
 */
using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Template.Services.Screenshots;

/// <summary>The nail salon's photo and save dialog.</summary>
public sealed class NRB_DialogSavePictureManager : PhotoDialogSavePictureManager
{
    public NRB_DialogSavePictureManager() : base(PhotoRows.NRB) { }

    /// <summary>Full path of the last sharing copy.</summary>
    public string imageFinalPath = "";

    protected override void PlayShutter() => NRB_SoundManager.Instance?.Play_TakePhoto();

    public void SaveImageForSharing(Texture texture, string directoryName, string pictureName)
    {
        // A failed write is reported inside SavePicture and leaves imageFinalPath on the earlier
        // copy.
        if (SavePicture(texture, directoryName, pictureName))
            imageFinalPath = PersistentData.PathOf(directoryName, pictureName + Extension) ?? "";
    }
}
