using Playroom.Engine;

namespace Playroom.Games.SeaPrincess;

/// <summary>The princess's parts the dress-up changes; each has two sparkle emitters as children 0 and 1.</summary>
public sealed class CharacterStruct
{
    public Image? tiara, earringsLeft, earringsRight, necklace, swimsuit;
    public Image? hairFront, hairBack, tail;
}
