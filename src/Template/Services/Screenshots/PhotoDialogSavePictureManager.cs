using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Shell;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Template.Services.Screenshots;

/// <summary>
/// Photographs the screen without the listed menus, shows the photo in the save dialog and, on yes,
/// writes it as a PNG into the game's folder; a failed write tells the player.
/// </summary>
public abstract class PhotoDialogSavePictureManager : DialogSavePictureManager
{
    public const float PreviewHeight = 500f;

    private Routine? screenShot;
    private Routine? savePicToGalery;

    protected PhotoDialogSavePictureManager(PhotoRow row) => Row = row;

    public PhotoRow Row { get; }

    /// <summary>Interface parts hidden while the screen is read (set in the scene).</summary>
    public SceneObject?[] menusToClose = [];

    /// <summary>The last photo.</summary>
    public Texture? textureToSave;

    public Vector2 previewImageSize;
    public DateTime currentDateTime;
    public string fileNameByDate = "";

    protected abstract void PlayShutter();

    protected override void OnCreated() => FindDialog();

    protected override void OnFirstActive()
    {
        FindDialog();
        previewImageSize = new Vector2(PreviewHeight * (Camera.Main?.Aspect ?? 16f / 9f), PreviewHeight);
    }

    private void FindDialog()
    {
        SceneObject.Name = ObjectName;
        if (savePictureDialog.IsAlive() || World.Find("Canvas") is not { } canvas) return;
        savePictureDialog = ShellScene.FindBelow(canvas, DialogPath, activeOnly: false);
        if (savePictureDialog is null) return;
        dialogContent = ShellScene.FindBelow(savePictureDialog, "AnimationHolder/Body/ContentHolder/TextBG/RawImage", activeOnly: false)?.GetComponent<RawImage>();
        dialogTitle = ShellScene.FindBelow(savePictureDialog, "AnimationHolder/Body/HeaderHolder/TextHeader", activeOnly: false)?.GetComponent<Text>();
    }

    private FlagMenuManager? MenuManager => World.Find("Canvas")?.GetComponent<FlagMenuManager>();

    /// <summary>The photo button: a press while a photo is being taken starts it over.</summary>
    public void TakeScreenShot()
    {
        currentDateTime = LocalClock.Now;
        fileNameByDate = PhotoName(currentDateTime);
        PlayShutter();
        screenShot?.Stop();
        screenShot = StartRoutine(ScreenShot());
    }

    public IEnumerator ScreenShot()
    {
        SetMenuScale(0f);
        yield return Wait.EndOfFrame;
        var photo = ScreenCapture.Read(TextureFormat.RGB24);
        if (Row.NextFrameThenSparkles)
        {
            yield return Wait.EndOfFrame;
            StopSparkles();
            SetMenuScale(1f);
        }
        else
        {
            SetMenuScale(1f);
            StopSparkles();
        }
        if (photo is null)
        {
            Log.Error("The screen could not be read for the photo");
            yield break;
        }
        photo.Apply();
        textureToSave = photo;
        ShowDialog(DialogTitle, photo);
    }

    private void SetMenuScale(float scale)
    {
        foreach (var menu in menusToClose)
            if (menu.IsAlive()) menu.Transform.LocalScale = new Vector3(scale, scale, scale);
    }

    private void StopSparkles() => World.Find(Row.SparklesObject)?.GetComponent<IPhotoSparkles>()?.StopSparkles();

    public void ShowDialog(string title, Texture content)
    {
        if (dialogContent.IsAlive())
        {
            dialogContent.RectTransform.SizeDelta = previewImageSize;
            dialogContent.Texture = content;
        }
        if (dialogTitle.IsAlive()) dialogTitle.Content = title;
        if (savePictureDialog.IsAlive()) MenuManager?.ShowPopUpMenu(savePictureDialog);
        dialogState = true;
    }

    /// <summary>Records the state; a yes answer saves; the dialog closes either way.</summary>
    public override void SetDialogState(bool state)
    {
        dialogState = state;
        if (dialogResult) CallSavePicture();
        if (savePictureDialog.IsAlive()) MenuManager?.ClosePopUpMenu(savePictureDialog);
    }

    public void CallSavePicture()
    {
        savePicToGalery?.Stop();
        savePicToGalery = StartRoutine(SavePicToGalery());
    }

    public IEnumerator SavePicToGalery()
    {
        yield return Wait.EndOfFrame;
        SavePicture(textureToSave, Row.Folder, FreeName(Row.Folder, Row.PicturePrefix + fileNameByDate));
    }

    /// <summary>The picture's name, with "_2", "_3"… added when a photo of the same second is already there, so none is overwritten.</summary>
    public static string FreeName(string directoryName, string pictureName)
    {
        if (!PersistentData.Exists(directoryName, pictureName + Extension)) return pictureName;
        int n = 2;
        while (PersistentData.Exists(directoryName, $"{pictureName}_{n}{Extension}")) n++;
        return $"{pictureName}_{n}";
    }

    /// <summary>Writes the picture; when that fails the player sees "PICTURE NOT SAVED".</summary>
    public bool SavePicture(Texture? texture, string directoryName, string pictureName)
    {
        if (WritePicture(texture, directoryName, pictureName)) return true;
        WaitAndShowFailure();
        return false;
    }

    public void WaitAndShowFailure()
    {
        if (MenuManager is not { } menu) return;
        menu.ShowPopUpMessageTitleText(FailureTitle);
        menu.ShowPopUpMessageCustomMessageText(FailureText);
    }
}
