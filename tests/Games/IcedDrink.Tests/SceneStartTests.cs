/*
 * Starts each listed scene directly, without the scenes that normally lead to it, and runs it for
 * two seconds to show that it needs nothing from them.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.IcedDrink.Tests;

public sealed class SceneStartTests
{
    public static TheoryData<string> Names => new(DrinkScenes.Intro, DrinkScenes.Splash, DrinkScenes.Home, DrinkScenes.CupDecoration,
        DrinkScenes.SelectFlavor, DrinkScenes.MakeIce, DrinkScenes.CutFruit, DrinkScenes.MixSlush, DrinkScenes.SlushDecoration, DrinkScenes.DrinkSlush);

    [Theory]
    [MemberData(nameof(Names))]
    public void EachSceneOpensOnItsOwnWithoutAWarning(string scene)
    {
        using var log = Log.Capture();
        using var rig = new DrinkRig(scene);
        rig.Seconds(2f);
        Assert.Equal(IcedDrinkGame.Id, Scenes.Active?.Game);
        // Only informational lines are allowed; comparing the texts makes a failure show the
        // offending messages.
        Assert.Empty(log.Lines.Where(l => l.Kind != LogKind.Info).Select(l => l.Text));
    }
}
