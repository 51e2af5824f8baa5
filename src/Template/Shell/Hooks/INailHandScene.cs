using Playroom.Engine;

namespace Playroom.Template.Shell.Hooks;

/// <summary>The nail salon's hand scene manager on "HandSceneManager", as the menu manager uses it.</summary>
public interface INailHandScene
{
    Image? braceletImageHolder { get; }

    Transform? selectionButtonsHolder { get; }

    Sprite? xSprite { get; }

    /// <summary>The selection button that shows the cross.</summary>
    int indexOfXSprite { get; }

    /// <summary>Removes every decoration and nail texture, then reapplies the nail shape.</summary>
    void ResetNailShapesAndTextures();
}
