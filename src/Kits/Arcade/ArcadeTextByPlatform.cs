using Playroom.Engine;

namespace Playroom.Kits.Arcade;

/// <summary>Shows the start prompt that suits the device: click on a computer, tap on a phone, a button on a console.</summary>
public abstract class ArcadeTextByPlatform : Component
{
    public string computerText = "CLICK TO START";
    public string mobileText = "TAP TO START";
    public string consoleText = "PRESS 'A' TO START";

    protected override void OnFirstActive()
    {
        if (GetComponent<Text>() is not { } label) return;
        label.Content = Device.Kind switch
        {
            PlatformKind.Mobile => mobileText,
            PlatformKind.Console => consoleText,
            _ => computerText,
        };
    }
}
