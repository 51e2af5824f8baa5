using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>
/// Frames the board: the pitched orthographic camera looks at the origin and is 2 × width world units
/// wide on every screen shape (5.5, 7 and 8.5 for the 4-, 6- and 8-board); the white backdrop follows the size.
/// </summary>
public sealed class TSK_CameraControl : Component
{
    public Camera? cam;
    public SceneObject? whiteBG;
    public Vector3 p4;
    public Vector3 p6;
    public Vector3 p8;
    public Vector3 s4 = Vector3.One;
    public Vector3 s6 = Vector3.One;
    public Vector3 s8 = Vector3.One;

    protected override void OnCreated()
    {
        if (cam is null) return;
        var t = cam.Transform;
        float pitch = EulerAngles.FromQuaternion(t.Rotation).X;
        float z = -(t.Position.Y * MathF.Tan((90f - pitch) * MathF.PI / 180f));
        t.Position = new Vector3(t.Position.X, t.Position.Y, z);
    }

    public void ChangeView(int map)
    {
        switch (map)
        {
            case 4: Frame(5.5f, p4, s4); break;
            case 6: Frame(7f, p6, s6); break;
            case 8: Frame(8.5f, p8, s8); break;
        }
    }

    public void SetCam(float width)
    {
        if (cam is null || Screen.Height <= 0) return;
        cam.OrthographicSize = width / (Screen.Width / (float)Screen.Height);
    }

    private void Frame(float width, Vector3 position, Vector3 scale)
    {
        SetCam(width);
        if (whiteBG is null) return;
        whiteBG.Transform.Position = position;
        whiteBG.Transform.LocalScale = scale;
    }
}
