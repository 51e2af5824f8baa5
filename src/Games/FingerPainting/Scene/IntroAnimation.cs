using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Shell.Intro;

namespace Playroom.Games.FingerPainting.Scene;

/// <summary>The intro's animation: the logo grows in, and its last event asks for the splash.</summary>
public sealed class IntroAnimation : Component
{
    public float length = 1.2f;

    protected override void OnFirstActive()
    {
        Transform.LocalScale = new Vector3(0.3f);
        Tweens.Scale(Transform, Vector3.One, length);
        StartRoutine(EndEvent());
    }

    private System.Collections.IEnumerator EndEvent()
    {
        yield return Wait.Seconds(length);
        GetComponent<ULM_IntroLoading>()?.LoadSpashScreen();
    }
}
