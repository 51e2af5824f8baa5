using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;

namespace Playroom.Games.Dentist;

/// <summary>
/// Places one page's tools by the page's layout entry ("1" to "5", matched as written). A slot whose
/// object is neither a hold nor a tapping tool is skipped without moving on, so the next slot looks at
/// the same object; the camera button goes only into camera slots.
/// </summary>
internal sealed class PageLayout(ZKE_LevelManager manager)
{
    public const string CameraButtonName = "CameraButton";
    public const string UnchosenSpotsToolName = "Item20";

    private int position;
    private float x0;
    private float y;

    public void Place(int page, string entry)
    {
        x0 = page * manager.distanceBetweenPhases;
        switch (entry)
        {
            case "1":
                y = -600;
                Tool(0);
                CameraCheck(0);
                break;
            case "2":
                y = -600;
                Tool(manager.ToolAt(position)?.GetComponent<ZKE_HoldItemOverItem>() is not null ? -110 : -70);
                Tool(70);
                CameraCheck(110);
                break;
            case "3":
                y = -540;
                Tool(-200);
                CameraCheck(0);
                Tool(200);
                break;
            case "4":
                y = -540;
                foreach (float offset in (ReadOnlySpan<float>)[-210, -70, 70, 210]) Tool(offset);
                break;
            case "5":
                y = -540;
                foreach (float offset in (ReadOnlySpan<float>)[-280, -140, 0, 140, 280])
                    if (Tool(offset, middle: offset == 0) is { } placed) VideoLockCheck(placed);
                break;
        }
    }

    private SceneObject? Tool(float offset, bool middle = false)
    {
        if (manager.ToolAt(position) is not { } tool || !tool.IsAlive()) return null;
        if (tool.GetComponent<ZKE_HoldItemOverItem>() is { } hold)
        {
            Move(tool, offset);
            if (!(middle && tool.Name == UnchosenSpotsToolName)) hold.SetItemAwake();
        }
        else if (tool.GetComponent<ZKE_TapingItem>() is { } taping)
        {
            Move(tool, offset);
            taping.SetItemAwake();
        }
        else return null;
        tool.GetComponent<ZKE_ItemDragScript>()?.ItemDragAwake();
        position++;
        return tool;
    }

    private void CameraCheck(float offset)
    {
        if (manager.ToolAt(position) is not { Name: CameraButtonName } camera) return;
        Move(camera, offset);
        position++;
    }

    private void Move(SceneObject tool, float offset) => tool.Transform.LocalPosition = new Vector3(x0 + offset, y, 0);

    // A video tool stays locked until its "Tool" record holds the unlock marker.
    private static void VideoLockCheck(SceneObject tool)
    {
        if (tool.GetComponent<ZKE_VideoItem>() is not { } video) return;
        if (video.IsUnlockedInStore) video.UnlockVideoItem();
        else
        {
            if (tool.GetComponent<ZKE_HoldItemOverItem>() is { } hold) hold.Enabled = false;
            else if (tool.GetComponent<ZKE_TapingItem>() is { } taping) taping.Enabled = false;
            if (tool.GetComponent<ZKE_ItemDragScript>() is { } drag) drag.Enabled = false;
        }
    }
}
