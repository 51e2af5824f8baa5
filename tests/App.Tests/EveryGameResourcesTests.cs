using Playroom.Engine;
using Xunit;

namespace Playroom.App.Tests;

/// <summary>
/// A game's pictures, meshes and sounds go when the player leaves it: after one visit to every game the
/// launcher holds as many live ones as on its first visit, and no more bytes of texture pixels, counting the
/// destroyed textures that kept components and statics still refer to.
/// </summary>
public class EveryGameResourcesTests
{
    private sealed record Census(List<Texture> Textures, List<Mesh> Meshes, List<AudioClip> Sounds, List<(Texture Texture, int PixelBytes)> Held)
    {
        public static Census Take()
        {
            for (int i = 0; i < 3; i++)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
            }
            return new Census(ResourceCensus.Live<Texture>(), ResourceCensus.Live<Mesh>(), ResourceCensus.Live<AudioClip>(), ResourceCensus.HeldTextures());
        }

        public (int Textures, int Meshes, int Sounds) Counts => (Textures.Count, Meshes.Count, Sounds.Count);

        public long HeldPixelBytes => Held.Sum(h => (long)h.PixelBytes);

        /// <summary>What is live here and was not in <paramref name="earlier"/>, named for a failure message.</summary>
        public IEnumerable<string> NewSince(Census earlier) =>
            Textures.Where(t => !earlier.Textures.Contains(t)).Select(t => $"texture \"{t.Name}\" {t.Width} x {t.Height}")
                .Concat(Meshes.Where(m => !earlier.Meshes.Contains(m)).Select(m => $"mesh \"{m.Name}\""))
                .Concat(Sounds.Where(s => !earlier.Sounds.Contains(s)).Select(s => $"sound \"{s.Name}\""))
                .Concat(Held.Where(h => h.PixelBytes > 0 && !h.Texture.IsAlive() && !earlier.Held.Any(e => ReferenceEquals(e.Texture, h.Texture)))
                    .Select(h => $"destroyed texture \"{h.Texture.Name}\" {h.Texture.Width} x {h.Texture.Height} still holding its pixels"));
    }

    [Fact]
    public void After_one_visit_to_every_game_the_launcher_holds_as_many_textures_meshes_and_sounds_as_at_first()
    {
        Census? first = null, last = null;
        var keptAfter = new List<string>();
        EveryGameRound.Play(
            onLauncher: () =>
            {
                // The synthesised sounds are made once for the whole run, whichever game plays them first.
                SoundLibrary.Preload();
                first = Census.Take();
            },
            afterLeaving: game =>
            {
                last = Census.Take();
                keptAfter.AddRange(last.NewSince(first!).Select(kept => $"{game}: {kept}"));
            });

        Assert.NotNull(first);
        Assert.NotNull(last);
        string kept = string.Join("; ", keptAfter.Distinct());
        Assert.True(first.Counts == last.Counts, $"live on the first visit {first.Counts}, after every game {last.Counts}; kept after leaving: {kept}");
        Assert.True(last.HeldPixelBytes <= first.HeldPixelBytes, $"texture pixels held on the first visit {first.HeldPixelBytes} bytes, after every game {last.HeldPixelBytes}; kept after leaving: {kept}");
    }
}
