using Playroom.Engine;

namespace Playroom.Games.SecondDressUp;

/// <summary>An item button for one thing of a kind (blouse, bag, shoes, hair bow): it replaces the others of its kind.</summary>
public sealed class HJO2_Acsessuar : Component
{
    public SceneObject? PantsSkirtActive;
    public SceneObject? Pants1;
    public SceneObject? Pants2;
    public SceneObject? Pants3;
    public SceneObject? Pants4;

    public void PantsClick()
    {
        PantsSkirtActive?.SetActive(true);
        Pants1?.SetActive(false);
        Pants2?.SetActive(false);
        Pants3?.SetActive(false);
        Pants4?.SetActive(false);
    }
}
