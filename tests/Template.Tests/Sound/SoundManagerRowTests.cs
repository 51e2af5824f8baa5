/*
 * Holds the sound managers against the SoundManagerRows table. One test starts each manager and
 * matches its child objects with its SoundPlayer properties by name; another walks the table's
 * rows and uses reflection to find each named method on the class the row's prefix points to. The
 * last checks looping and clip choice on one running manager.
 */
using System.Reflection;
using Playroom.Engine;
using Playroom.Template.Sound;
using Xunit;

namespace Playroom.Template.Tests.Sound;

public class SoundManagerRowTests
{
    /// <summary>
    /// The expected number of child sources for each manager; adding or removing a source means
    /// changing its count here.
    /// </summary>
    public static TheoryData<Type, int> Managers => new()
    {
        { typeof(KLU_SoundManager), 10 }, { typeof(VSK_SoundManager), 21 }, { typeof(DQX_SoundManager), 22 },
        { typeof(Dress_SoundManager), 6 }, { typeof(ULM_SoundManager), 5 + 3 }, { typeof(NRB_SoundManager), 4 },
        { typeof(NYL_SoundManager), 23 }, { typeof(BXA_SoundManager), 26 }, { typeof(YMO_SoundManager), 23 },
        { typeof(PWE_SoundManager), 35 }, { typeof(ZKE_SoundManager), 37 }, { typeof(QOR_SoundManager), 29 },
    };

    [Theory]
    [MemberData(nameof(Managers))]
    public void EverySourceIsAChildWithAFittingClipAndEveryDeclaredSourceResolves(Type managerType, int sourceCount)
    {
        // The type is known only at run time, so the generic SoundRig.Place cannot be used.
        using var rig = new SoundRig(() => new SceneObject("SoundManager").AddComponent(managerType));
        var manager = (Component)World.FindComponents<Component>().First(c => c.GetType() == managerType);

        var players = manager.SceneObject.Transform.Children.Select(c => c.SceneObject.GetComponent<SoundPlayer>()).ToList();
        Assert.Equal(sourceCount, players.Count);
        Assert.All(players, p => Assert.NotNull(p?.Clip));
        // Having some clip is not enough: a source that ended up with the default click fails.
        Assert.DoesNotContain(players, p => p!.Clip!.Name == SoundRecipes.DefaultClick);

        // A property and its child object must share the exact name. Single throws when a name is
        // missing or used twice, and Same demands the very player on that child.
        foreach (var property in managerType.GetProperties().Where(p => p.PropertyType == typeof(SoundPlayer)))
            Assert.Same(manager.SceneObject.Transform.Children.Select(c => c.SceneObject).Single(o => o.Name == property.Name).GetComponent<SoundPlayer>(),
                property.GetValue(manager));
    }

    [Fact]
    public void EveryRowMethodActsOnADeclaredSourceAndIsAPublicMethodOfItsCopy()
    {
        foreach (var row in SoundManagerRows.All)
        {
            // The prefix must match the class name to the letter, as Dress does for
            // Dress_SoundManager; otherwise GetType returns null and the method lookup below
            // fails.
            var type = typeof(KLU_SoundManager).Assembly.GetType($"Playroom.Template.Sound.{row.Prefix}_SoundManager")!;
            Assert.Empty(row.Sources.Strays());
            foreach (var method in row.Methods)
            {
                Assert.Contains(method.Source, row.Sources.Names);
                // GetMethod by name alone throws when it finds several overloads, so a method
                // named in a row needs a name of its own.
                Assert.NotNull(type.GetMethod(method.Method, BindingFlags.Public | BindingFlags.Instance));
            }
        }
    }

    [Fact]
    public void MusicLoopsAndMachinesRepeatWhileEffectsPlayOnce()
    {
        using var rig = new SoundRig(SoundRig.Place<BXA_SoundManager>());
        var manager = BXA_SoundManager.Instance!;

        Assert.True(manager.gameplayMusic.Loop);
        Assert.True(manager.Blender.Loop);
        Assert.False(manager.ButtonClick.Loop);
        Assert.Equal("splash", manager.WaterSound.Clip!.Name);
        Assert.Equal("tap", manager.FreezerDoorClose.Clip!.Name);
    }
}
