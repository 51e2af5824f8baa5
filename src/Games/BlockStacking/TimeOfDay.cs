using Playroom.Engine;

namespace Playroom.Games.BlockStacking;

/// <summary>One time of day: the light that shines and the colour of the fog and sky.</summary>
public sealed class TimeOfDay
{
    public Light? light;
    public Color fogColor;
}
