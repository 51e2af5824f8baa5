using Playroom.Engine;

namespace Playroom.Kits.Arcade;

/// <summary>Shows one entry of a list of texts, chosen at random when it starts.</summary>
public abstract class ArcadeRandomText : Component
{
    public List<string> textList = new();

    protected override void OnFirstActive()
    {
        if (textList.Count > 0 && GetComponent<Text>() is { } label) label.Content = textList[Rng.Range(0, textList.Count)];
    }
}
