using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;

namespace Playroom.Games.Dentist;

/// <summary>Keeps the sticker choice buttons just above the sticker tool's place in the tray; they go with the tool.</summary>
public sealed class StickerChoiceRow : Component
{
    public const float Rise = 140f;

    public SceneObject? tool;

    protected override void OnFrame()
    {
        if (!tool.IsAlive())
        {
            World.Destroy(SceneObject);
            return;
        }
        var home = tool.GetComponent<ZKE_ItemDragScript>()?.StartPosition ?? tool.Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(home.X, home.Y + Rise, 0);
    }
}
