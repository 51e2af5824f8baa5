using Playroom.Engine;

namespace Playroom.Kits.DoctorTools;

/// <summary>
/// Marks the dentist's own draggable pieces (potions, bone parts, sticker and side tools), which a
/// dentist drag script lets the player pick up besides the kit's tools.
/// </summary>
public interface IDentistDraggable;

/// <summary>A dentist side tool: while it is working, letting go leaves it where it is.</summary>
public interface IWorkingTool : IDentistDraggable
{
    bool DoingWork { get; }
}

/// <summary>A dentist tool locked behind a rewarded video; the kit's movement unlock leaves it frozen.</summary>
public interface IVideoLockedTool;

/// <summary>The dentist's sticker tool, which colour and sticker choices write.</summary>
public interface IStickerTool : IDentistDraggable
{
    Image? StickerImageHolder { get; }

    Color ToothColor { get; set; }
}

/// <summary>A dentist dressing item: its tool acts only once its last two items are finished.</summary>
public interface IDressingItem
{
    bool CheckIfLastTwoItemsAreFinished();
}
