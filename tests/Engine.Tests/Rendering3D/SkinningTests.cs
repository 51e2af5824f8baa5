/*
 * Checks that a skinned mesh follows its bones, by posing a small strip and comparing vertices
 * with positions worked out by hand. Strip builds the skeleton, mesh and bind poses; each test
 * then moves bones, calls UpdatePose and reads the result through PosedWorld. Bone changes are
 * made before UpdatePose, since that call computes the pose being read. The root starts at the
 * origin, so rest vertices can be compared directly with world positions.
 */
using System.Numerics;
using Playroom.Engine.Tests.Rendering;
using Xunit;

namespace Playroom.Engine.Tests.Rendering3D;

public class SkinningTests
{
    /// <summary>
    /// The order matters: index 0 and 1 here become the bone indices that the strip's vertex
    /// weights refer to.
    /// </summary>
    private static readonly string[] ChainNames = ["Lower", "Upper"];

    /// <summary>A strip 2 units tall on two bones, at its foot and its middle; the lower half blends the two.</summary>
    private static (HeadlessHost Host, SkinnedMeshRenderer Skin, Transform Root) Strip(bool withUpperBone = true)
    {
        SkinnedMeshRenderer? skin = null;
        var host = RenderScene.Run(() =>
        {
            var root = new SceneObject("Root");
            var lower = new SceneObject("Lower", root.Transform);
            if (withUpperBone) new SceneObject("Upper", lower.Transform).Transform.LocalPosition = new Vector3(0, 1, 0);
            skin = root.AddComponent<SkinnedMeshRenderer>();
            // Two rows per bone over two units put vertex rows at y = 0, 0.5, 1, 1.5 and 2.
            skin.SharedMesh = BoneStrip.Create(length: 2, width: 0.2f, boneCount: 2, rowsPerBone: 2);
            skin.Bones = BoneLookup.FindByName(root.Transform, ChainNames);
            // Comes after the mesh and bones are assigned and before any bone moves, because the
            // current bone placement becomes the rest pose that later movement is measured from.
            skin.CaptureBindPoses();
        });
        return (host, skin!, skin!.Transform);
    }

    /// <summary>
    /// Posed vertices are in the renderer's local space, so they go through its transform to be
    /// comparable with bone positions.
    /// </summary>
    private static Vector3 PosedWorld(SkinnedMeshRenderer skin, int vertex) => skin.Transform.TransformPoint(skin.PosedMesh!.Vertices[vertex]);

    [Fact]
    public void TurningABoneMovesOnlyTheVerticesWeightedToIt()
    {
        var (host, skin, _) = Strip();
        using (host)
        {
            var upper = skin.Bones[1]!;
            upper.LocalEulerAngles = new Vector3(0, 0, 90);
            skin.UpdatePose();

            var rest = skin.SharedMesh!.Vertices;
            for (int i = 0; i < rest.Length; i++)
            {
                var posed = PosedWorld(skin, i);
                // Only the foot row is checked for standing still, as the rows above it carry some
                // weight of the turned bone.
                if (rest[i].Y <= 0.001f) Assert.True(Vector3.Distance(rest[i], posed) < 1e-4f, $"vertex {i} at {rest[i]} moved to {posed}");
            }
            int tip = Array.FindIndex(rest, v => v.Y > 1.99f && v.X > 0);
            // Subtracting the bone's rest position (0, 1, 0) gives the tip in bone space. The tip
            // at (0.1, 2) becomes (0.1, 1), turns to (-1, 0.1) and ends at (-1, 1.1) in the world.
            var expected = upper.TransformPoint(rest[tip] - new Vector3(0, 1, 0));
            Assert.True(Vector3.Distance(expected, PosedWorld(skin, tip)) < 1e-4f, $"tip at {PosedWorld(skin, tip)}, expected {expected}");
        }
    }

    [Fact]
    public void BlendedVerticesMoveByTheirWeights()
    {
        var (host, skin, _) = Strip();
        using (host)
        {
            // A shift of one unit makes each vertex's displacement equal to its weight for the
            // upper bone: 1 at y = 1.5, and 0.5 at y = 0.5, halfway between the bones.
            skin.Bones[1]!.LocalPosition += new Vector3(1, 0, 0);
            skin.UpdatePose();
            var rest = skin.SharedMesh!.Vertices;
            int between = Array.FindIndex(rest, v => MathF.Abs(v.Y - 1.5f) < 1e-3f);
            Assert.Equal(rest[between].X + 1, PosedWorld(skin, between).X, 3);
            int middle = Array.FindIndex(rest, v => MathF.Abs(v.Y - 0.5f) < 1e-3f);
            Assert.Equal(rest[middle].X + 0.5f, PosedWorld(skin, middle).X, 3);
        }
    }

    [Fact]
    public void AMissingBoneLeavesAnEmptyEntryWhosePartFollowsTheRoot()
    {
        using var log = Log.Capture();
        var (host, skin, root) = Strip(withUpperBone: false);
        using (host)
        {
            Assert.Null(skin.Bones[1]);
            Assert.True(log.Contains("Bone \"Upper\" not found"));

            root.Position = new Vector3(5, 0, 0);
            skin.Bones[0]!.LocalEulerAngles = new Vector3(0, 0, 90);
            skin.UpdatePose();

            var rest = skin.SharedMesh!.Vertices;
            int top = Array.FindIndex(rest, v => v.Y > 1.99f);
            // The top moves with the root by 5 but ignores the lower bone's 90° turn, so an empty
            // entry falls back to the root and not to the nearest bone.
            Assert.True(Vector3.Distance(rest[top] + new Vector3(5, 0, 0), PosedWorld(skin, top)) < 1e-4f);
            int foot = Array.FindIndex(rest, v => v.Y < 0.01f && v.X > 0);
            // The foot corner at (0.1, 0) turns about the lower bone to (0, 0.1), and the root's
            // shift puts it at (5, 0.1, 0).
            Assert.True(Vector3.Distance(new Vector3(5, rest[foot].X, 0), PosedWorld(skin, foot)) < 1e-4f);
        }
    }

    [Fact]
    public void SwappingTheMeshPosesTheNewOneOnTheSameBones()
    {
        var (host, skin, _) = Strip();
        using (host)
        {
            skin.UpdatePose();
            var longer = BoneStrip.Create(length: 2, width: 0.4f, boneCount: 2, rowsPerBone: 4);
            // Bind poses belong to the mesh, so the new one needs them too. They can be reused
            // because both strips have the same length and bones.
            longer.BindPoses = skin.SharedMesh!.BindPoses;
            skin.SharedMesh = longer;
            skin.UpdatePose();
            Assert.Equal(longer.VertexCount, skin.PosedMesh!.VertexCount);
            // The bones are at rest, so the bounds are exactly as wide as the new strip; 0.2 here
            // would mean the old mesh's bounds were kept.
            Assert.Equal(0.4f, skin.Bounds.Size.X, 3);
        }
    }
}
