using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.IcedDrink;

/// <summary>The capturing side of a scene: a disabled camera off to the side and the canvas only it films.</summary>
internal static class CaptureStage
{
    /// <param name="referenceHeight">The canvas's reference height (its units are pixels of a picture that high), or 0 for the screen's own scale.</param>
    public static CaptureImage Build(SceneObject mainCamera, float referenceHeight)
    {
        var filming = new SceneObject("CaptureCamera");
        filming.Transform.Position = new Vector3(100f, 0f, -DrinkStage.CanvasDepth);
        var camera2 = filming.AddComponent<Camera>();
        camera2.OrthographicSize = DrinkStage.ViewHalfHeight;
        camera2.CullingMask = 1 << DrinkLayers.Capture;
        camera2.BackgroundColor = new Color(0f, 0f, 0f, 0f);
        camera2.Enabled = false;

        var root = new SceneObject("CaptureCanvas", null, new RectTransform()) { Layer = DrinkLayers.Capture };
        var canvas2 = root.AddComponent<Canvas>();
        canvas2.RenderMode = CanvasRenderMode.ScreenCamera;
        canvas2.WorldCamera = camera2;
        canvas2.PlaneDistance = DrinkStage.CanvasDepth;
        var scaler = root.AddComponent<CanvasScaler>();
        if (referenceHeight > 0f)
        {
            scaler.ReferenceResolution = new Vector2(referenceHeight * 16f / 9f, referenceHeight);
            scaler.MatchWidthOrHeight = 1f;
        }
        else scaler.MatchWidthOrHeight = 0.5f;

        var capture = mainCamera.AddComponent<CaptureImage>();
        capture.camera2 = camera2;
        capture.canvas2 = canvas2;
        return capture;
    }
}
