namespace Playroom.Engine;

/// <summary>A component the animation system advances once a frame.</summary>
internal interface IFramePlayer
{
    bool IsActiveAndEnabled { get; }

    bool IsDestroyed { get; }

    void AdvanceFrame(float scaledDelta, float unscaledDelta);
}
