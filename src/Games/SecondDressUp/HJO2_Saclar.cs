/*
 * Supplies six hair layers to HJO2_LayerChooser, which handles the buttons and the wrapping.
 */
using Playroom.Engine;

namespace Playroom.Games.SecondDressUp;

/// <summary>The hair chooser over six hair styles.</summary>
public sealed class HJO2_Saclar : HJO2_LayerChooser
{
    public SceneObject? Elbise_1;
    public SceneObject? Elbise_2;
    public SceneObject? Elbise_3;
    public SceneObject? Elbise_4;
    public SceneObject? Elbise_5;
    public SceneObject? Elbise_6;

    /// <summary>
    /// Index 5 shows Elbise_6, so elbise needs six entries for stepping to reach it.
    /// </summary>
    protected override SceneObject?[] Layers => [Elbise_1, Elbise_2, Elbise_3, Elbise_4, Elbise_5, Elbise_6];
}
