using Playroom.Engine;

namespace Playroom.Template.Widgets;

// The press-down and press-up events of the press-event buttons, each without arguments.

public sealed class ButtonDownEvent : EngineEvent;

public sealed class ButtonUpEvent : EngineEvent;

public sealed class ButtonOnDownEvent : EngineEvent;

public sealed class ButtonOnUpEvent : EngineEvent;
