/*
 * Checks how a scene name resolves to a build index, and how scenes are listed, on a small table
 * in which two games share Splash and one reuses the launcher's TopMenu.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.App.Tests;

public class SceneChoiceTests
{
    /// <summary>
    /// Indices follow the order of adding: TopMenu is 0, the Cakes scenes 1 and 2, the Burgers
    /// scenes 3 to 5.
    /// </summary>
    private static BuildTable Table()
    {
        var table = new BuildTable();
        table.Add("TopMenu", null, () => { });
        table.AddGame("Cakes", "Cakes", "cake", ("Splash", () => { }), ("Loading", () => { }));
        table.AddGame("Burgers", "Burgers", "burger", ("Splash", () => { }), ("Grill", () => { }), ("TopMenu", () => { }));
        return table;
    }

    /// <summary>
    /// Bare TopMenu means the launcher although Burgers has one too, while bare Splash, found only
    /// in games, is refused as ambiguous with -1.
    /// </summary>
    [Theory]
    [InlineData("TopMenu", 0, "")]
    [InlineData("Grill", 4, "")]
    [InlineData("Burgers/TopMenu", 5, "")]
    [InlineData("Burgers/Splash", 3, "")]
    [InlineData("Cakes/Splash", 1, "")]
    [InlineData("Cakes/Grill", -1, "Unknown scene 'Cakes/Grill'")]
    [InlineData("Nowhere", -1, "Unknown scene 'Nowhere'")]
    [InlineData("Splash", -1, "Scene name 'Splash' belongs to several games; name one of: Cakes/Splash, Burgers/Splash.")]
    public void QualifiedNamesPickOneGamesSceneAndSharedBareNamesAreRefused(string name, int index, string error)
    {
        Assert.Equal(index, SceneChoice.Resolve(Table(), name, out var message));
        Assert.StartsWith(error, message);
    }

    [Fact]
    public void TheListingShowsTheGameInItsOwnColumn()
    {
        var lines = SceneChoice.Listing(Table()).ToArray();
        Assert.Equal("0\tTopMenu\t-\tLauncher", lines[0]);
        Assert.Equal("1\tSplash\tCakes\tCakes", lines[1]);
        Assert.Equal("2\tLoading\tCakes\tCakes", lines[2]);
    }
}
