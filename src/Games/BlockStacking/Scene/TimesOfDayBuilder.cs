using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.BlockStacking;

/// <summary>Four gentle times of day, from noon to a starry night; the lights ride with the camera rig.</summary>
internal static class TimesOfDayBuilder
{
    public static IEnumerable<TimeOfDay> Build(Transform rig)
    {
        yield return Entry(rig, "Noon", new Vector3(60, 30, 0), new Color(1f, 0.98f, 0.92f), 1f, new Color(0.62f, 0.84f, 0.98f));
        yield return Entry(rig, "Afternoon", new Vector3(40, -40, 0), new Color(1f, 0.92f, 0.78f), 0.95f, new Color(0.98f, 0.86f, 0.68f));
        yield return Entry(rig, "Sunset", new Vector3(15, -70, 0), new Color(1f, 0.7f, 0.55f), 0.85f, new Color(0.96f, 0.6f, 0.62f));
        var night = Entry(rig, "Night", new Vector3(50, 60, 0), new Color(0.6f, 0.68f, 1f), 0.6f, new Color(0.12f, 0.14f, 0.32f));
        Stars(night.light!.Transform);
        yield return night;
    }

    private static TimeOfDay Entry(Transform rig, string name, Vector3 angles, Color colour, float intensity, Color fog)
    {
        var obj = new SceneObject(name, rig);
        obj.Transform.Rotation = EulerAngles.ToQuaternion(angles);
        var light = obj.AddComponent<Light>();
        light.Color = colour;
        light.Intensity = intensity;
        obj.SetActive(false);
        return new TimeOfDay { light = light, fogColor = fog };
    }

    // Little lit-free dots far behind the tower, seen only at night.
    private static void Stars(Transform night)
    {
        var material = new Material(ShaderCatalog.Unlit, "Star") { Color = ArtPalette.Lighten(ArtPalette.Sunshine, 0.6f) };
        for (int i = 0; i < 40; i++)
        {
            var star = Primitives.Create(PrimitiveKind.Sphere, "Star", night);
            // Spread over the sky behind the tower as the camera sees it, with a fixed pattern.
            float across = (i * 37 % 40) / 40f, up = (i * 53 % 23) / 23f, depth = (i * 11 % 7) / 7f;
            star.Transform.Position = new Vector3(-9f + across * 8f - depth * 2f, -7f + up * 14f, 1f + across * 8f + depth * 2f);
            star.Transform.LocalScale = new Vector3(0.12f + i % 3 * 0.05f);
            star.GetComponent<MeshRenderer>()!.SharedMaterial = material;
        }
    }
}
