namespace Playroom.Engine;

/// <summary>At <see cref="Time"/> seconds into a clip, a public method of the animated object's components is called by name.</summary>
public sealed record ClipEvent(float Time, string Method, MessageArgument Argument);
