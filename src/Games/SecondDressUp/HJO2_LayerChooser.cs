using Playroom.Engine;

namespace Playroom.Games.SecondDressUp;

/// <summary>
/// A next/previous chooser over numbered layers: it wraps at both ends and shows one layer, hiding the
/// chooser's other layers. The buttons are bound to +1 and −1 when the scene starts.
/// </summary>
public abstract class HJO2_LayerChooser : Component
{
    public int currentCharacter;
    public SceneObject?[] elbise = [];
    public Button? buttonNext;
    public Button? buttonPrev;

    /// <summary>The chooser's named layers in order: layer n is shown for index n − 1.</summary>
    protected abstract SceneObject?[] Layers { get; }

    protected override void OnFirstActive()
    {
        buttonNext?.OnClick.AddListener(() => ChangeCharacter(1));
        buttonPrev?.OnClick.AddListener(() => ChangeCharacter(-1));
        ChangeCharacter(0);
    }

    public void ChangeCharacter(int changeValue)
    {
        currentCharacter += changeValue;
        if (currentCharacter > elbise.Length - 1) currentCharacter = 0;
        if (currentCharacter < 0) currentCharacter = elbise.Length - 1;
        var layers = Layers;
        if (currentCharacter < 0 || currentCharacter >= layers.Length || layers[currentCharacter] is null) return;
        for (int i = 0; i < layers.Length; i++) layers[i]?.SetActive(i == currentCharacter);
    }
}
