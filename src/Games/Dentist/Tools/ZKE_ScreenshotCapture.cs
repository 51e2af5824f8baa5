using System.Collections;
using System.Globalization;
using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Games.Dentist;

/// <summary>The camera button: saves the finished patient as "Dentist_" + local date and time + ".png" in the data folder.</summary>
public sealed class ZKE_ScreenshotCapture : Component
{
    public const string Folder = "";

    /// <summary>The last picture's file name, once written.</summary>
    public string? lastSaved;

    /// <summary>A name that sorts by time and holds no character a file name may not.</summary>
    public static string FileName(DateTime moment) => "Dentist_" + moment.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture) + ".png";

    public void CaptureScreenshot()
    {
        ZKE_SoundManager.PlaySound("CameraSound");
        StartRoutine(Capture(FileName(LocalClock.Now)));
    }

    private IEnumerator Capture(string name)
    {
        yield return Wait.EndOfFrame;
        var picture = ScreenCapture.Read(TextureFormat.RGB24);
        if (picture is null)
        {
            Log.Warning("Dentist: the screen could not be read for the picture");
            yield break;
        }
        picture.Apply();
        var png = Png.Encode(picture);
        if (png.Length > 0 && PersistentData.WriteBytes(Folder, name, png)) lastSaved = name;
        World.Destroy(picture);
    }
}
