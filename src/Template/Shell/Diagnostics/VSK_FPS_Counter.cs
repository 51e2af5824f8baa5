/*
 * Gives the shared frame-rate label its own component type, unchanged.
 */
namespace Playroom.Template.Shell.Diagnostics;

public sealed class VSK_FPS_Counter : FrameRateCounter { }
