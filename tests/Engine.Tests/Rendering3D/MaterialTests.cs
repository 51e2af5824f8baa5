/*
 * Pins down who shares a material and who owns a copy, and what happens when something is missing.
 * The first two tests follow a change through a shared material, a renderer's own instance and a
 * copy made by constructor. The other two read properties a shader does not have and load
 * materials by path, where a neutral value or null comes back and the log tells why.
 */
using System.Numerics;
using Playroom.Engine.Tests.Rendering;
using Xunit;

namespace Playroom.Engine.Tests.Rendering3D;

public class MaterialTests
{
    [Fact]
    public void ChangingTheSharedMaterialReachesEveryUserUntilOneTakesItsOwnInstance()
    {
        MeshRenderer? first = null, second = null;
        var shared = new Material(ShaderCatalog.Lit, "Paint");
        using var host = RenderScene.Run(() =>
        {
            first = Primitives.Create(PrimitiveKind.Cube).GetComponent<MeshRenderer>()!;
            second = Primitives.Create(PrimitiveKind.Cube).GetComponent<MeshRenderer>()!;
            first.SharedMaterial = shared;
            second.SharedMaterial = shared;
        });

        // Set after both renderers were given the material, so the second can only see it by
        // holding the same object.
        shared.Color = Color.Red;
        Assert.Equal(Color.Red, second!.SharedMaterial!.Color);

        // Reading Material, unlike SharedMaterial, gives this renderer its own copy on first use.
        // Later reads return that same copy, so code that only wants to look should read
        // SharedMaterial.
        var own = first!.Material!;
        own.Color = Color.Blue;
        Assert.NotSame(shared, own);
        Assert.Same(own, first.Material);
        Assert.Equal("Paint (Instance)", own.Name);
        Assert.Equal(Color.Red, shared.Color);
        Assert.Equal(Color.Red, second.SharedMaterial.Color);

        // The link is cut once the copy exists: the shared colour changes, the copy stays blue.
        shared.Color = Color.Green;
        Assert.Equal(Color.Blue, first.Material!.Color);

        // Assigning a shared material again replaces the renderer's own instance.
        first.SharedMaterial = shared;
        Assert.Same(shared, first.SharedMaterial);
    }

    [Fact]
    public void InstancesCopyEveryPropertyAndTextureSettingsIndependently()
    {
        var texture = new Texture(2, 2);
        var source = new Material(ShaderCatalog.PaintCanvas);
        source.MainTexture = texture;
        source.MainTextureOffset = new Vector2(0.5f, 0);
        source.SetFloat(ShaderProperties.Alpha, 0.25f);
        // A property set by a plain name must be copied along with those that have a constant.
        source.SetColor("_Custom", Color.Yellow);

        var copy = new Material(source);
        // Changed after copying, so the two offsets differ only if the copy has texture settings
        // of its own. The texture object itself is shared, not duplicated.
        copy.MainTextureOffset = new Vector2(0, 0.75f);

        Assert.Same(texture, copy.MainTexture);
        Assert.Equal(0.25f, copy.GetFloat(ShaderProperties.Alpha));
        Assert.Equal(Color.Yellow, copy.GetColor("_Custom"));
        Assert.Equal(new Vector2(0.5f, 0), source.MainTextureOffset);
        Assert.Equal(new Vector2(0, 0.75f), copy.MainTextureOffset);
    }

    [Fact]
    public void ShadersDeclareTheirPropertiesAndMissingOnesReadNeutrally()
    {
        using var log = Log.Capture();
        var canvas = new Material(ShaderCatalog.PaintCanvas);
        var sky = new Material(ShaderCatalog.Sky);
        // An unknown shader name does not throw: it is logged and resolves to Lit.
        var unknown = new Material("NoSuchShader");

        Assert.True(canvas.HasProperty(ShaderProperties.MainTexture));
        Assert.True(canvas.HasProperty(ShaderProperties.MaskTexture));
        // A declared property can still be unset: the texture reads as null and its scale as one,
        // which leaves coordinates unchanged.
        Assert.Null(canvas.MainTexture);
        Assert.Equal(Vector2.One, canvas.MainTextureScale);
        Assert.True(sky.HasProperty(ShaderProperties.Tint));
        Assert.False(sky.HasProperty(ShaderProperties.MainTexture));
        // The sky shader has no "_Color", so the read gives white and logs the message checked
        // below.
        Assert.Equal(Color.White, sky.Color);
        Assert.Equal(0f, unknown.GetFloat(ShaderProperties.Value));
        Assert.Equal(ShaderCatalog.Lit, ShaderCatalog.Resolve("NoSuchShader"));
        Assert.True(log.Contains("has no property \"_Color\""));
        Assert.True(log.Contains("Unknown shader \"NoSuchShader\""));
    }

    [Fact]
    public void LibraryLoadsByPathPreferringTheCurrentGame()
    {
        using var log = Log.Capture();
        var shared = new Material(ShaderCatalog.Unlit, "Shared");
        var own = new Material(ShaderCatalog.Unlit, "Own");
        MaterialLibrary.Register("Materials/Glow", shared);
        // Same path, but registered inside a game's scope, so it must sit beside the general entry
        // and not replace it.
        GameScope.Run("Bakery", () => MaterialLibrary.Register("Materials/Glow", own));

        Assert.Same(own, GameScope.Run("Bakery", () => MaterialLibrary.Load("Materials/Glow")));
        // Garden registered nothing under this path and falls back to the material registered
        // outside a game.
        Assert.Same(shared, GameScope.Run("Garden", () => MaterialLibrary.Load("Materials/Glow")));
        Assert.Null(MaterialLibrary.Load("Materials/Missing"));
        Assert.True(log.Contains("No material at \"Materials/Missing\""));
        // Registrations are made through static calls and belong to no object here, so the reset
        // comes after the last load.
        StaticState.ResetAll();
    }
}
