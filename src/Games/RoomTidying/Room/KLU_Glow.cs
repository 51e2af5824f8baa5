/*
 * Places the glow at the position of the item in ActiveItem each late frame, 0.05 further along Z,
 * and hides it when that reference is null or its item is gone.
 */
using Playroom.Engine;

namespace Playroom.Games.RoomTidying;

/// <summary>The soft glow behind the item in hand.</summary>
public sealed class KLU_Glow : Component
{
    public static KLU_Item? ActiveItem;

    static KLU_Glow() => StaticState.Register(() => ActiveItem = null);

    public SpriteRenderer? GlowImage;

    protected override void OnLateFrame()
    {
        if (GlowImage is null) return;
        bool on = ActiveItem.IsAlive();
        GlowImage.Enabled = on;
        if (on)
        {
            var p = ActiveItem!.Transform.Position;
            Transform.Position = new System.Numerics.Vector3(p.X, p.Y, p.Z + 0.05f);
        }
    }
}
