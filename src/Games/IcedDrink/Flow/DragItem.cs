using Playroom.Kits.FactoryTools;

namespace Playroom.Games.IcedDrink;

/// <summary>The drink's drag-and-snap item: the pitcher pouring water into the mould's cells, the mould into the freezer.</summary>
public sealed class DragItem : PouringDragSnapItem
{
    /// <summary>The item number that may be dragged now; negative for any.</summary>
    public static int OneItemEnabledNo
    {
        get => DragSnapVariant.IcedDrink.Gate;
        set => DragSnapVariant.IcedDrink.Gate = value;
    }

    protected override void PlaySound(string source) => DrinkSounds.Play(source);

    protected override void StopTutorial() => BXA_Tutorial.Instance?.StopTutorial();
}
