namespace Playroom.Engine;

/// <summary>The moment of a contact: its first step, any step while it lasts, or its end.</summary>
internal enum ContactPhase { Entered, Staying, Exited }
