using Playroom.Engine;
using Xunit;

namespace Playroom.App.Tests;

/// <summary>
/// A game's pictures are destroyed when the player leaves it, so nothing that outlives the visit may still
/// show one: a kept curtain drawn on the next visit would be a blank sheet.
/// </summary>
public class KeptPicturesTests
{
    [Fact]
    public void After_leaving_each_game_nothing_left_alive_shows_one_of_its_destroyed_pictures()
    {
        var dead = new List<string>();
        EveryGameRound.Play(onLauncher: () => { }, afterLeaving: game => dead.AddRange(DestroyedPicturesShown().Select(path => $"{game}: {path}")));

        Assert.True(dead.Count == 0, "kept with a destroyed picture: " + string.Join("; ", dead.Distinct()));
    }

    private static IEnumerable<string> DestroyedPicturesShown()
    {
        foreach (var image in World.FindComponents<Image>(includeInactive: true))
            if (image.Sprite is { } sprite && !(sprite.IsAlive() && sprite.Texture.IsAlive())) yield return PathOf(image.SceneObject);
        foreach (var raw in World.FindComponents<RawImage>(includeInactive: true))
            if (raw.Texture is { } texture && !texture.IsAlive()) yield return PathOf(raw.SceneObject);
        foreach (var renderer in World.FindComponents<SpriteRenderer>(includeInactive: true))
            if (renderer.Sprite is { } sprite && !(sprite.IsAlive() && sprite.Texture.IsAlive())) yield return PathOf(renderer.SceneObject);
    }

    private static string PathOf(SceneObject obj)
    {
        var names = new List<string>();
        for (var t = obj.Transform; t is not null; t = t.Parent) names.Add(t.SceneObject.Name);
        names.Reverse();
        return string.Join("/", names);
    }
}
