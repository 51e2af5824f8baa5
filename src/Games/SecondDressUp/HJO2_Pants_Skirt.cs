/*
 * Puts on one skirt by switching layers directly, with no record of what was worn before.
 */
using Playroom.Engine;

namespace Playroom.Games.SecondDressUp;

/// <summary>An item button that puts on a skirt, taking the pants off.</summary>
public sealed class HJO2_Pants_Skirt : Component
{
    public SceneObject? PantsSkirtActive;
    public SceneObject? PantsSkirt;
    public SceneObject? Pants1;
    public SceneObject? Pants2;
    public SceneObject? Pants3;
    public SceneObject? Pants4;
    public SceneObject? Pantsalt;
    public SceneObject? PantsUst;

    public void PantsClick()
    {
        PantsSkirtActive?.SetActive(true);
        PantsSkirt?.SetActive(true);
        // These run after the skirt layers are shown, so an object assigned to both a skirt field
        // and a pants field ends up hidden.
        Pants1?.SetActive(false);
        Pants2?.SetActive(false);
        Pants3?.SetActive(false);
        Pants4?.SetActive(false);
        Pantsalt?.SetActive(false);
        PantsUst?.SetActive(false);
    }
}
