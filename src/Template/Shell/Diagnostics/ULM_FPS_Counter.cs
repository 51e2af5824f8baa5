/*
 * Gives the shared frame-rate label its own component type, unchanged.
 */
namespace Playroom.Template.Shell.Diagnostics;

public sealed class ULM_FPS_Counter : FrameRateCounter { }
