namespace Playroom.Games.RollingCube;

/// <summary>Whether the cube waits, lives or has died.</summary>
public enum PlayerState
{
    Prepare = 0,
    Living = 1,
    Die = 2,
}
