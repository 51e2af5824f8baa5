using Playroom.Engine;

namespace Playroom.Games.SecondDressUp;

/// <summary>
/// The skirts of the dresses, which a skirt or pants take the place of: bound beside the skirt and pants
/// buttons, which leave her the dress top, and beside the dress arrows, which put a whole dress back on.
/// </summary>
public sealed class HJO2_DressSkirt : Component
{
    public SceneObject?[] dressSkirts = [];
    public SceneObject? skirts;
    public SceneObject? pantsLower;
    public SceneObject? pantsUpper;

    /// <summary>A skirt or pants go on: no dress skirt shows around them.</summary>
    public void SkirtOrPantsOn()
    {
        foreach (var skirt in dressSkirts) skirt?.SetActive(false);
    }

    /// <summary>A dress is chosen: it is worn whole, without a skirt or pants over it.</summary>
    public void WholeDress()
    {
        foreach (var skirt in dressSkirts) skirt?.SetActive(true);
        skirts?.SetActive(false);
        pantsLower?.SetActive(false);
        pantsUpper?.SetActive(false);
    }
}
