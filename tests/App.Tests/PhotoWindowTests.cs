using Playroom.Engine;
using Xunit;

namespace Playroom.App.Tests;

/// <summary>
/// A photo taken in the window holds only the game: not the way back to all the games in the top-left
/// corner, which shows on the screen while the photo is taken, and not the banner's strip under the game.
/// </summary>
public class PhotoWindowTests
{
    private const int GameWidth = 1280, GameHeight = 720;

    [SkippableTheory]
    [InlineData("NailSalon/NRB_FinalScene", 1180, 120, "Nails_")]
    [InlineData("DressUpJudging/Photo", 1180, 640, "Tavrello_")]
    public void The_saved_photo_holds_only_the_game(string scene, int cameraX, int cameraY, string prefix)
    {
        var missing = WindowSession.Missing();
        Skip.If(missing is not null, missing);

        Texture? photo = null;
        // The camera and the dialog's tick, twice: a loaded machine may miss one round, a second photo does no harm.
        string[] photoRound = [$"press {cameraX} {cameraY}", "wait 3", "press 540 597", "wait 3"];
        string[] steps = ["wait 8", "shot", .. photoRound, .. photoRound];
        var shots = WindowSession.Run(GameWidth, GameHeight + 50, steps, data => photo = SavedPhoto(data, prefix), "--scene", scene);

        Assert.NotNull(photo);
        Assert.Equal((GameWidth, GameHeight), (photo.Width, photo.Height));
        var screen = Assert.Single(shots);
        // The way back is a white disc around four coloured tiles, centred 68 px from the top-left corner
        // (its red tile at 53, 52); just below it lies the game's own backdrop.
        var (disc, below) = ((53, 52), (53, 140));
        Assert.True(Distance(Pixel(screen, disc), Pixel(screen, below)) > 60, $"the way back is not on the screen, so the photo proves nothing ({Pixel(screen, disc)} against {Pixel(screen, below)}, {screen.Width}x{screen.Height})");
        Assert.True(Distance(Pixel(photo, disc), Pixel(photo, below)) < 40, $"the photo shows the way back ({Pixel(photo, disc)} against {Pixel(photo, below)})");
    }

    private static Texture? SavedPhoto(string data, string prefix) =>
        Directory.EnumerateFiles(data, prefix + "*.png", SearchOption.AllDirectories).Select(f => Png.Decode(File.ReadAllBytes(f))).FirstOrDefault();

    /// <summary>The pixel <paramref name="fromTop"/> counted from the top-left corner, as on the screen.</summary>
    private static Color32 Pixel(Texture picture, (int X, int Y) fromTop) => picture.GetPixel32(fromTop.X, picture.Height - 1 - fromTop.Y);

    private static int Distance(Color32 a, Color32 b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
}
