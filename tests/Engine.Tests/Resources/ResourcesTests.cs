/*
 * Checks how resources are looked up by path: the calling game's own first, then the shared ones.
 * The constructor writes a small tree of text files into a unique temporary folder and points the
 * static RootOverride at it; Dispose undoes both. Other resources are registered from code, as
 * values or factories. LoadAs runs a lookup inside a game's scope, which is how Load learns which
 * game is asking.
 */
using Xunit;

namespace Playroom.Engine.Tests.Resources;

public class ResourcesTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "playroom-resources", Guid.NewGuid().ToString("N"));

    public ResourcesTests()
    {
        // Characters exists only in the two game folders, while Levels exists in shared and in
        // ResBurger. ResBurger therefore tests the override and ResCake the fallback to shared.
        WriteFile("ResCake/Characters/Characters.xml", "<characters>cake</characters>");
        WriteFile("ResBurger/Characters/Characters.xml", "<characters>burger</characters>");
        WriteFile("shared/Levels/Levels.txt", "shared levels");
        WriteFile("ResBurger/Levels/Levels.txt", "burger levels");
        Engine.Resources.RootOverride = root;
    }

    public void Dispose()
    {
        // The override is static and would otherwise leave later tests reading from a deleted
        // folder.
        Engine.Resources.RootOverride = null;
        Directory.Delete(root, recursive: true);
    }

    private void WriteFile(string relative, string text)
    {
        var file = Path.Combine(root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>
    /// A null game means that the lookup runs outside any game and finds shared resources.
    /// </summary>
    private static T? LoadAs<T>(string? game, string path) where T : class =>
        GameScope.Run(game, () => Engine.Resources.Load<T>(path));

    [Theory]
    [InlineData("ResCake", "Characters/Characters", "<characters>cake</characters>")]
    [InlineData("ResBurger", "Characters/Characters", "<characters>burger</characters>")]
    [InlineData("ResBurger", "Levels/Levels", "burger levels")]
    [InlineData("ResCake", "Levels/Levels", "shared levels")]
    [InlineData(null, "Levels/Levels", "shared levels")]
    public void TextFilesAreFoundInTheCallingGameFirstThenShared(string? game, string path, string text)
    {
        var resource = LoadAs<TextResource>(game, path);

        Assert.Equal(text, resource?.Text);
        // The resource is named after the last path segment, so "Levels/Levels" gives "Levels".
        Assert.Equal(path.Split('/')[^1], resource?.Name);
    }

    [Fact]
    public void RegisteredValuesAreScopedByGameAndAWrongTypeIsAMissWithOneLogLine()
    {
        var cakeHero = new ObjectTemplate("CakeHero", _ => { });
        var burgerHero = new ObjectTemplate("BurgerHero", _ => { });
        // Two ways to register for a game: here the surrounding scope supplies it, on the next
        // line it is passed by name. Both must keep the same path apart.
        GameScope.Run("ResCake", () => Engine.Resources.Register("Prefabs/Hero", cakeHero));
        Engine.Resources.Register("ResBurger", "Prefabs/Hero", burgerHero);
        using var log = Log.Capture();

        Assert.Same(cakeHero, LoadAs<ObjectTemplate>("ResCake", "Prefabs/Hero"));
        Assert.Same(burgerHero, LoadAs<ObjectTemplate>("ResBurger", "Prefabs/Hero"));
        Assert.Empty(log.Lines);

        // A resource of another type counts as not found, and so does a path registered only for
        // other games. Each miss returns null and adds one log line, hence two below.
        Assert.Null(LoadAs<AudioClip>("ResCake", "Prefabs/Hero"));
        Assert.Null(LoadAs<ObjectTemplate>("ResOther", "Prefabs/Hero"));
        Assert.Equal(2, log.Lines.Count);
        Assert.Contains("Prefabs/Hero", log.Lines[0].Text);
    }

    [Fact]
    public void AllSpritesOfAFolderComeInPathOrderWithTheGamesOwnOverShared()
    {
        var texture = new Texture(4, 4);
        Sprite Make() => Sprite.Create(texture)!;
        var sharedB = Make();
        var sharedA = Make();
        var ownA = Make();
        // Registered with b before a, so the expected order can only come from sorting by path.
        Engine.Resources.Register(null, "ResIcons/b", sharedB);
        Engine.Resources.Register(null, "ResIcons/a", sharedA);
        Engine.Resources.Register("ResCake", "ResIcons/a", ownA);
        Engine.Resources.Register("ResCake", "ResIcons/deeper/c", new TextResource("c", "not a sprite"));

        var sprites = GameScope.Run("ResCake", () => Engine.Resources.LoadAll<Sprite>("ResIcons"));

        // The game's own a hides the shared a, the shared b fills in, and c is left out because it
        // is a text and not a sprite.
        Assert.Equal([ownA, sharedB], sprites);
    }

    [Fact]
    public void AllTextFilesOfAFolderAreListedToo()
    {
        var levels = GameScope.Run("ResBurger", () => Engine.Resources.LoadAll<TextResource>("Levels"));

        Assert.Equal(["burger levels"], levels.Select(l => l.Text));
    }

    [Fact]
    public void AFactoryRunsOnceOnFirstLoad()
    {
        int made = 0;
        Engine.Resources.RegisterFactory(null, "ResSounds/pop", () => { made++; return new AudioClip("pop", [0f]); });

        var first = LoadAs<AudioClip>(null, "ResSounds/pop");
        // Asked from within a game, yet it gets the instance already made, because the factory is
        // registered as shared and its result is kept.
        var second = LoadAs<AudioClip>("ResCake", "ResSounds/pop");

        Assert.Same(first, second);
        Assert.Equal(1, made);
    }

    /// <summary>
    /// Covers a climb to the parent, an absolute path, a climb hidden behind a valid folder, a
    /// drive letter and an empty path. Each is refused with null and a log line, not an exception.
    /// </summary>
    [Theory]
    [InlineData("../secret")]
    [InlineData("/etc/passwd")]
    [InlineData("Levels/../../x")]
    [InlineData("C:/x")]
    [InlineData("")]
    public void PathsThatLeaveTheResourcesAreRefused(string path)
    {
        using var log = Log.Capture();

        Assert.Null(LoadAs<TextResource>("ResCake", path));

        Assert.Contains(log.Texts, t => t.Contains("Refused resource path"));
    }
}
