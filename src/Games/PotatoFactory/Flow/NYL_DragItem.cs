using Playroom.Kits.FactoryTools;

namespace Playroom.Games.PotatoFactory;

/// <summary>The factory's drag-and-snap item: potatoes into the basket and onto the hook, the peeler's strokes.</summary>
public sealed class NYL_DragItem : DragSnapItem
{
    public NYL_DragItem() : base(DragSnapVariant.Potato) { }

    /// <summary>The item number that may be dragged now.</summary>
    public static int OneItemEnabledNo
    {
        get => DragSnapVariant.Potato.Gate;
        set => DragSnapVariant.Potato.Gate = value;
    }

    protected override void PlaySound(string source) => FactoryExit.PlaySound(source);

    protected override void StopTutorial() => NYL_Tutorial.Instance?.StopTutorial();
}
