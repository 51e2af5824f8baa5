using System.Collections;
using Playroom.Engine;
using Playroom.Template.Shell.TriggerMenus;

namespace Playroom.Template.Services.Screenshots;

/// <summary>
/// The iced-drink game's save dialog: a picture waits for the host's storage permission, then is
/// written ("SaveImage") or the player is told it was not ("WaitAndShowFailure").
/// </summary>
public sealed class BXA_DialogSavePictureManager : DialogSavePictureManager
{
    public const string PermissionMethod = "checkPermissionAndRun";
    public const float CloseSeconds = 1f;

    /// <summary>Shows the saved picture (set in the scene).</summary>
    public RawImage? savedImg;

    static BXA_DialogSavePictureManager() => SavePictureRoutes.Register();

    public Texture? _Texture;
    public string _DirectoryName = "";
    public string _PictureName = "";

    /// <summary>Remembers the picture and asks the host for the storage permission.</summary>
    public void SavePicture(Texture texture, string directoryName, string pictureName)
    {
        (_Texture, _DirectoryName, _PictureName) = (texture, directoryName, pictureName);
        try
        {
            HostActivity.Call(PermissionMethod);
        }
        catch (HostCallException)
        {
            Log.Error("Error Contacting Android save image!");
        }
    }

    /// <summary>The host granted the permission: show the waiting picture and write it.</summary>
    public void SaveImage()
    {
        if (!_Texture.IsAlive()) return;
        ShowSaved(_Texture);
        if (!WritePicture(_Texture, _DirectoryName, _PictureName)) WaitAndShowFailure();
    }

    /// <summary>The host refused (or the write failed): the picture goes and the message says so.</summary>
    public void WaitAndShowFailure()
    {
        HideSaved();
        if (BXA_MenuManager.Instance is not { } menu) return;
        menu.ShowPopUpDialogTitleText(FailureTitle);
        menu.ShowPopUpDialogCustomMessageText(FailureText);
    }

    public void ShowDialog(string title, Texture content)
    {
        ShowSaved(content);
        if (dialogTitle.IsAlive()) dialogTitle.Content = title;
        if (savePictureDialog.IsAlive()) BXA_MenuManager.Instance?.ShowPopUpMenu(savePictureDialog);
        dialogState = true;
    }

    public override void SetDialogState(bool state) => dialogState = state;

    public void ClosePopUpSave() => StartRoutine(HideSavedLater());

    private IEnumerator HideSavedLater()
    {
        yield return Wait.Seconds(CloseSeconds);
        HideSaved();
    }

    private void ShowSaved(Texture texture)
    {
        if (!savedImg.IsAlive()) return;
        savedImg.Enabled = true;
        savedImg.Texture = texture;
        if (ParentImage() is { } parent) parent.Color = new Color(0f, 0f, 0f, 0f);
        var size = savedImg.RectTransform.SizeDelta;
        if (texture.Width > 0) savedImg.RectTransform.SizeDelta = size with { Y = size.X * texture.Height / texture.Width };
    }

    private void HideSaved()
    {
        if (!savedImg.IsAlive()) return;
        savedImg.Enabled = false;
        if (ParentImage() is { } parent) parent.Color = Color.White;
    }

    private Image? ParentImage() => savedImg?.Transform.Parent?.SceneObject.GetComponent<Image>();
}
