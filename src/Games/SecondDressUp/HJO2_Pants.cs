using Playroom.Engine;

namespace Playroom.Games.SecondDressUp;

/// <summary>An item button that puts on a pair of pants: its layer and the pants' lower and upper parts replace the skirt.</summary>
public sealed class HJO2_Pants : Component
{
    public SceneObject? PantsActive;
    public SceneObject? Pants1;
    public SceneObject? Pants2;
    public SceneObject? Pants3;
    public SceneObject? Pants4;
    public SceneObject? PantsAlt;
    public SceneObject? PantsUst;
    public SceneObject? Pants_Skirt;

    public void PantsClick()
    {
        PantsActive?.SetActive(true);
        Pants1?.SetActive(false);
        Pants2?.SetActive(false);
        Pants3?.SetActive(false);
        Pants4?.SetActive(false);
        PantsAlt?.SetActive(true);
        PantsUst?.SetActive(true);
        Pants_Skirt?.SetActive(false);
    }
}
