using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Kit;

/// <summary>One marquee light: its image shows the open or the closed sprite at the sprite's own size.</summary>
public sealed class GUI_Milight : Component
{
    public Sprite? openSprite;
    public Sprite? closeSprite;
    public Image? image;

    /// <summary>Whether the light shows its open sprite.</summary>
    public bool IsOpen { get; private set; }

    public void Open() => Show(openSprite, true);

    public void Close() => Show(closeSprite, false);

    public void SetLightOff(bool off)
    {
        if (off) Close();
        else Open();
    }

    private void Show(Sprite? sprite, bool open)
    {
        IsOpen = open;
        image ??= GetComponent<Image>();
        if (!image.IsAlive()) return;
        image.Sprite = sprite;
        if (sprite is not null) image.SetNativeSize();
    }
}
