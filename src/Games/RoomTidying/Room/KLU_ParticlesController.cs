/*
 * Plays a burst for a finished item: ShootPS takes the first of three systems not in flight and
 * starts Fly, which carries it to the end position. After landing, Fly also works out
 * KLU_RoomScene.bTaskAnim, the flag that keeps the pause and more-apps buttons from acting during
 * task animations.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.RoomTidying;

/// <summary>Three bursts of sparkles that fly from a finished item to the task counter.</summary>
public sealed class KLU_ParticlesController : Component
{
    public SceneObject? PS1, PS2, PS3;
    private readonly bool[] active = new bool[3];

    private SceneObject?[] Systems => [PS1, PS2, PS3];

    public bool AnyFlying => active.Any(a => a);

    protected override void OnFirstActive()
    {
        foreach (var system in Systems)
        {
            if (system is null) continue;
            foreach (var r in system.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)) r.SortingLayerName = RoomLayers.Tool;
            system.SetActive(false);
        }
    }

    public void ShootPS(Vector3 startPos, Vector3 endPos)
    {
        var systems = Systems;
        for (int i = 0; i < systems.Length; i++)
        {
            // With all three in flight the loop ends without a shot, and the request is dropped.
            if (active[i] || systems[i] is null) continue;
            StartRoutine(Fly(i, systems[i]!, startPos with { Z = -1 }, endPos with { Z = -1 }));
            return;
        }
    }

    private IEnumerator Fly(int index, SceneObject system, Vector3 start, Vector3 end)
    {
        active[index] = true;
        system.Transform.Position = start;
        yield return Wait.EndOfFrame;
        system.SetActive(true);
        // t gains 2 per second, so the flight takes half a second with one full turn.
        for (float t = 0; t < 1f; t += Clock.Delta * 2f)
        {
            system.Transform.Position = start + (end - start) * t;
            system.Transform.LocalRotation = KLU_Item.ZTurn(t * 360f);
            yield return null;
        }
        system.Transform.Position = end;
        system.SetActive(false);
        active[index] = false;
        yield return Wait.Seconds(KLU_CleaningTool.bCleaning ? 0.7f : 0.3f);
        // Recomputed rather than cleared, since another burst or a cleaning may still be running.
        KLU_RoomScene.bTaskAnim = AnyFlying || KLU_CleaningTool.bCleaning || KLU_Item.bCleaning;
    }
}
