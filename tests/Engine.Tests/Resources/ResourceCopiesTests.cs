/*
 * Checks that backend copies and the resource census let go of resources that are destroyed or
 * garbage collected. ResourceCopies hands a copy to its free callback when FreeGone finds its
 * texture gone, or when FreeAll empties it. The tests depend on real collections, so Collect
 * forces them, and objects meant to die are made in separate methods that are not inlined.
 */
using System.Runtime.CompilerServices;
using Xunit;

namespace Playroom.Engine.Tests.Resources;

/// <summary>A backend's copies of textures (GPU pictures) follow the textures' lives without keeping them alive.</summary>
public class ResourceCopiesTests
{
    /// <summary>
    /// Repeats the pass because an object with a finalizer survives the collection that finds it
    /// dead, and its memory is only reclaimed by a later one.
    /// </summary>
    private static void Collect()
    {
        for (int i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }

    // Made in a method of its own, so no local of the test keeps the texture reachable.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void CopyOfAForgottenTexture(ResourceCopies<Texture, string> copies) => copies.Set(new Texture(4, 4), "forgotten");

    [Fact]
    public void A_copy_is_freed_once_its_texture_is_destroyed_or_no_longer_used_and_not_before()
    {
        using var host = new EngineTestHost();
        var freed = new List<string>();
        var copies = new ResourceCopies<Texture, string>(freed.Add);
        var kept = new Texture(4, 4);
        var destroyed = new Texture(4, 4);
        copies.Set(kept, "kept");
        // Setting a second copy for the same texture replaces the first: the count stays one per
        // texture, and the replaced value is not passed to the callback.
        copies.Set(kept, "kept, uploaded again");
        copies.Set(destroyed, "destroyed");
        CopyOfAForgottenTexture(copies);

        Collect();
        World.DestroyNow(destroyed);
        copies.FreeGone();

        // Sorted before comparing, so the test does not depend on the order in which copies are
        // freed.
        Assert.Equal(["destroyed", "forgotten"], freed.Order());
        Assert.True(copies.TryGet(kept, out var copy));
        Assert.Equal(("kept, uploaded again", 1), (copy, copies.Count));
        Assert.False(copies.TryGet(destroyed, out _));

        copies.FreeAll();
        Assert.Equal(["destroyed", "forgotten", "kept, uploaded again"], freed.Order());
        Assert.Equal(0, copies.Count);
        // Without this use the runtime may treat the local as dead earlier and collect the texture
        // before FreeGone, which would free its copy too.
        GC.KeepAlive(kept);
    }

    [Fact]
    public void The_census_counts_a_texture_from_its_creation_until_it_is_destroyed_or_collected()
    {
        using var host = new EngineTestHost();
        var texture = new Texture(2, 2);
        Assert.Contains(texture, ResourceCensus.Live<Texture>());
        World.DestroyNow(texture);
        Assert.DoesNotContain(ResourceCensus.Live<Texture>(), t => ReferenceEquals(t, texture));

        // Starts empty and is filled by MakeMesh, so this method never holds a strong reference to
        // the mesh.
        var weak = new WeakReference<Mesh>(null!);
        MakeMesh(weak);
        Collect();
        Assert.False(weak.TryGetTarget(out _));
        // Searched by name, since no reference to the collected mesh is left to compare with.
        Assert.DoesNotContain(ResourceCensus.Live<Mesh>(), m => m.Name == "counted once");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void MakeMesh(WeakReference<Mesh> weak)
    {
        var mesh = new Mesh("counted once");
        Assert.Contains(mesh, ResourceCensus.Live<Mesh>());
        weak.SetTarget(mesh);
    }
}
