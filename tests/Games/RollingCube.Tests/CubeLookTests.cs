/*
 * Compares average colours to make sure the cube can be told from the tiles and the wall, which
 * carry the same pattern under a tint. The theory runs once per character name, paints that
 * character's pattern and measures distances in RGB space.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.RollingCube.Tests;

/// <summary>The cube wears the chosen character's pattern, as the walls and tiles do, and must still stand out from them.</summary>
public class CubeLookTests
{
    public static TheoryData<string> Characters()
    {
        var names = new TheoryData<string>();
        foreach (var character in ServicesBuilder.Characters) names.Add(character.Name);
        return names;
    }

    /// <summary>
    /// Multiplies each pixel by the tint channel by channel and averages the result, ignoring
    /// alpha. A mean of 0.8 in each channel under a tint of 0.5 becomes 0.4, a distance of about
    /// 0.69.
    /// </summary>
    private static Vector3 Mean(Texture texture, Color tint)
    {
        var sum = Vector3.Zero;
        for (int y = 0; y < texture.Height; y++)
            for (int x = 0; x < texture.Width; x++)
            {
                var c = texture.GetPixel(x, y);
                sum += new Vector3(c.R * tint.R, c.G * tint.G, c.B * tint.B);
            }
        return sum / (texture.Width * texture.Height);
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void TheCubeStandsOutFromTheTilesAndTheWallForEveryCharacter(string name)
    {
        var (_, pattern, _, ground, ink) = ServicesBuilder.Characters.Single(c => c.Name == name);
        var texture = CubePatterns.Paint(pattern, ground, ink);

        var cube = Mean(texture, Color.White);
        Assert.True(Vector3.Distance(cube, Mean(texture, CubeArt.TileTint)) > 0.5f, "the cube looks like a tile");
        Assert.True(Vector3.Distance(cube, Mean(texture, CubeArt.WallTint)) > 0.3f, "the cube looks like the wall");
    }
}
