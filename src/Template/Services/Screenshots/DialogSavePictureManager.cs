using System.Globalization;
using Playroom.Engine;
using Playroom.Template.Shell.Hooks;

namespace Playroom.Template.Services.Screenshots;

/// <summary>
/// What the save-picture dialogs share: the dialog's answer and state, PNG files in a folder of the
/// persistent data folder (names checked there, nothing written outside it) and loading them back.
/// </summary>
public abstract class DialogSavePictureManager : Component, ISavePictureDialog
{
    public const string ObjectName = "DialogSavePictureManager";
    public const string DialogPath = "PopUps/PopUpDialogSavePicture";
    public const string DialogTitle = "Save picture";
    public const string FailureTitle = "PICTURE NOT SAVED";
    public const string FailureText = "Galery folder could not be found.";
    public const string Extension = ".png";

    /// <summary>The save dialog is open.</summary>
    public bool dialogState { get; set; }

    /// <summary>The player's answer: true saves.</summary>
    public bool dialogResult { get; set; }

    public SceneObject? savePictureDialog;
    public RawImage? dialogContent;
    public Text? dialogTitle;

    public void SetDialogResult(bool result) => dialogResult = result;

    public abstract void SetDialogState(bool state);

    /// <summary>The name of a photo taken at <paramref name="moment"/>: yyyyMMdd_HHmmss, so no two share one.</summary>
    public static string PhotoName(DateTime moment) => moment.ToString("yyyyMMdd_HHmmss", CultureInfo.InvariantCulture);

    /// <summary>Writes the texture as PNG to folder/name.png of the data folder; false (logged) when it could not.</summary>
    protected static bool WritePicture(Texture? texture, string directoryName, string pictureName)
    {
        if (!texture.IsAlive())
        {
            Log.Error("Picture not saved: there is no picture");
            return false;
        }
        var png = Png.Encode(texture);
        return png.Length > 0 && PersistentData.WriteBytes(directoryName, pictureName + Extension, png);
    }

    /// <summary>A new texture of the given size with bilinear filtering, filled from directory/imageName.png when that file exists (taking its size).</summary>
    public Texture LoadTextureFromFile(string directory, string imageName, int width, int height)
    {
        var texture = new Texture(Math.Max(1, width), Math.Max(1, height)) { FilterMode = FilterMode.Bilinear };
        LoadTextureFromFile(directory, imageName, texture);
        return texture;
    }

    /// <summary>Loads directory/imageName.png into <paramref name="target"/> when the file exists; otherwise nothing changes.</summary>
    public void LoadTextureFromFile(string directory, string imageName, Texture target)
    {
        if (!target.IsAlive() || !PersistentData.Exists(directory, imageName + Extension)) return;
        if (PersistentData.ReadBytes(directory, imageName + Extension) is { } bytes) Png.LoadInto(target, bytes);
    }
}
