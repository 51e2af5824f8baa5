namespace Playroom.Engine;

/// <summary>Where a sound player's clip stands: waiting out a delay, playing, paused or stopped.</summary>
public enum PlaybackState { Stopped, Waiting, Playing, Paused }
