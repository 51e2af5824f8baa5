using Playroom.Engine;

namespace Playroom.App;

/// <summary>The scene the program opens first until the launcher takes its place.</summary>
internal static class StartScene
{
    public const string Name = "TopMenu";

    public static void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>().BackgroundColor = new Color(1f, 0.82f, 0.4f);
    }
}
