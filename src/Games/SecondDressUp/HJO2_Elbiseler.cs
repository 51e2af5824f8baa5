/*
 * Supplies five dress layers to HJO2_LayerChooser, which does the stepping and wrapping.
 */
using Playroom.Engine;

namespace Playroom.Games.SecondDressUp;

/// <summary>The dress chooser over five dresses.</summary>
public sealed class HJO2_Elbiseler : HJO2_LayerChooser
{
    public SceneObject? Elbise_1;
    public SceneObject? Elbise_2;
    public SceneObject? Elbise_3;
    public SceneObject? Elbise_4;
    public SceneObject? Elbise_5;

    /// <summary>
    /// Order matters: index 0 shows Elbise_1 and index 4 shows Elbise_5.
    /// </summary>
    protected override SceneObject?[] Layers => [Elbise_1, Elbise_2, Elbise_3, Elbise_4, Elbise_5];
}
