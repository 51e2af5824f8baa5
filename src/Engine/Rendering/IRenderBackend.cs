namespace Playroom.Engine;

/// <summary>Draws one frame of a runtime. The desktop window and the headless recorder implement it.</summary>
public interface IRenderBackend
{
    void RenderFrame(EngineRuntime runtime);
}
