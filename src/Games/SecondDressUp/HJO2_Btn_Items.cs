/*
 * Switches between item panels: each tab method passes its own panel to ShowOnly, which walks the
 * whole Panels list. Nothing is remembered between clicks, so the active flags of the panels are
 * the only state.
 */
using Playroom.Engine;

namespace Playroom.Games.SecondDressUp;

/// <summary>The six category tabs: each shows its panel of item buttons and hides the others.</summary>
public sealed class HJO2_Btn_Items : Component
{
    public SceneObject? Btn_Items1;
    public SceneObject? Btn_Items2;
    public SceneObject? Btn_Items3;
    public SceneObject? Btn_Items4;
    public SceneObject? Btn_Items5;
    public SceneObject? Btn_ItemsHair;

    private SceneObject?[] Panels => [Btn_Items1, Btn_Items2, Btn_Items3, Btn_Items4, Btn_Items5, Btn_ItemsHair];

    /// <summary>
    /// Null matches no assigned panel, so the scene starts with them all hidden.
    /// </summary>
    protected override void OnFirstActive() => ShowOnly(null);

    public void Blouse_Btn() => ShowOnly(Btn_Items1);

    public void Skirt_Btn() => ShowOnly(Btn_Items2);

    public void Pants_Btn() => ShowOnly(Btn_Items3);

    public void Bags_Btn() => ShowOnly(Btn_Items4);

    public void Heels_Btn() => ShowOnly(Btn_Items5);

    public void Hairs_Btn() => ShowOnly(Btn_ItemsHair);

    /// <summary>
    /// Unassigned panels are skipped; opening Btn_Items2 turns it on and the other assigned ones
    /// off.
    /// </summary>
    private void ShowOnly(SceneObject? open)
    {
        foreach (var panel in Panels) panel?.SetActive(panel == open);
    }
}
