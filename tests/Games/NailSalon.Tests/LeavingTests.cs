/*
 * Proves that the salon's generated pictures can be collected once the launcher's menu is loaded.
 * SalonPictures asks for them inside the salon's game scope and keeps only weak references; the
 * test then changes scene, forces collections and lists the names of pictures that are still
 * alive.
 */
using System.Runtime.CompilerServices;
using Playroom.Engine;
using Playroom.Games.NailSalon.Content;
using Playroom.Games.NailSalon.Scene;
using Playroom.Launcher;
using Xunit;

namespace Playroom.Games.NailSalon.Tests;

public sealed class LeavingTests
{
    [Fact]
    public void The_salons_painted_hands_nails_and_patterns_are_let_go_when_the_child_goes_back_to_the_launcher()
    {
        using var run = new SalonRun(FingerScene.Name);
        run.Seconds(1f);
        var pictures = SalonPictures();

        Scenes.Load(TopMenuScene.Name);
        run.Seconds(1f);
        // Finalizers that run between two collections can let go of further objects, so the
        // collection is repeated.
        for (int i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        var kept = pictures.Where(p => p.Picture.TryGetTarget(out _)).Select(p => p.Name).ToList();
        Assert.True(kept.Count == 0, "still held after leaving: " + string.Join(", ", kept));
    }

    /// <summary>The salon's own pictures as the game asks for them, held weakly.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(string Name, WeakReference<object> Picture)> SalonPictures() => GameScope.Run(NailSalonGame.Id, () =>
    {
        var pictures = new List<(string, WeakReference<object>)>();
        void Add(string name, object picture) => pictures.Add((name, new WeakReference<object>(picture)));
        for (int skin = 0; skin < HandShape.Skins.Length; skin++) Add("hand " + skin, HandShape.Picture(skin));
        for (int shape = 0; shape < NailShapes.Count; shape++) Add("nail shape " + shape, NailShapes.Mask(shape));
        Add("bare nail", NailShapes.Surface());
        Add("pattern", SalonArt.Pattern(0));
        Add("glitter", SalonArt.Glitter(0));
        return pictures;
    });
}
