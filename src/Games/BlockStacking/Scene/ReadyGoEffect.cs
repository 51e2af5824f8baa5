/*
 * Builds a template whose single clip swaps two labels at startDelay. With a delay of 1, "Ready?"
 * goes and "Go!" appears at 1 second, swells to 1.1 at 1.2, settles at 1.35, and the removal time
 * is 1.7.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.BlockStacking;

/// <summary>"Ready?" while the stage waits to start, then "Go!", then it goes.</summary>
internal static class ReadyGoEffect
{
    public static ObjectTemplate Template(float startDelay) => new("ReadyGo", root =>
    {
        root.AddComponent<MRVRemoveAfterTime>().removeAfterTime = startDelay + 0.7f;
        var canvas = UiFactory.Canvas("Canvas", 20, root.Transform).Transform;
        UiArt.Label("Ready", canvas, "Ready?", 96, new Vector2(600, 140), new Vector2(0, 170), ArtPalette.Sunshine);
        // Starts hidden because both labels share one position and would otherwise overlap.
        UiArt.Label("Go", canvas, "Go!", 120, new Vector2(600, 160), new Vector2(0, 170), ArtPalette.Lime).SceneObject.SetActive(false);
        var clips = root.AddComponent<ClipPlayer>();
        // The paths below must match the object names given above.
        clips.AddClip(new ClipBuilder("ReadyGo")
            .Active("Canvas/Ready", (0f, true), (startDelay, false))
            .Active("Canvas/Go", (0f, false), (startDelay, true))
            .Scale("Canvas/Go", (startDelay, new Vector3(0.5f)), (startDelay + 0.2f, new Vector3(1.1f)), (startDelay + 0.35f, Vector3.One))
            .Build());
    });
}
