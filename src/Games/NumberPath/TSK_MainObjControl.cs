using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>The root of the 3D side: the board builder, the rules, the path line and the camera.</summary>
public sealed class TSK_MainObjControl : Component
{
    public const int FrameRate = 60;

    public static TSK_MainObjControl? main;

    static TSK_MainObjControl() => StaticState.Register(() => main = null);

    public TSK_CuberCreater? cubeCreater;
    public TSK_GamePlaying? gamePlaying;
    public TSK_LineControl? lineControl;
    public TSK_CameraControl? cam;

    public static TSK_MainObjControl? Instant => main;

    protected override void OnCreated()
    {
        Clock.TargetFrameRate = FrameRate;
        Clock.Scale = 1f;
        main = this;
    }

    protected override void OnDestroyed() => SingleInstance.Release(ref main, this);
}
