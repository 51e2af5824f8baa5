using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;

namespace Playroom.Games.Dentist;

/// <summary>
/// Keeps the sticker choice buttons just above the sticker tool's place in the tray; they go with the tool.
/// The row leans away from the page's middle by one button, so it stays clear of the patient's chin.
/// </summary>
public sealed class StickerChoiceRow : Component
{
    public const float Rise = 140f;
    public const float Lean = 104f;

    public SceneObject? tool;

    protected override void OnFrame()
    {
        if (!tool.IsAlive())
        {
            World.Destroy(SceneObject);
            return;
        }
        var home = tool.GetComponent<ZKE_ItemDragScript>()?.StartPosition ?? tool.Transform.LocalPosition;
        float page = ZKE_LevelManager.levelManager?.distanceBetweenPhases ?? 1280;
        float onPage = home.X - MathF.Round(home.X / page) * page;
        Transform.LocalPosition = new Vector3(home.X + MathF.Sign(MathF.Round(onPage)) * Lean, home.Y + Rise, 0);
    }
}
