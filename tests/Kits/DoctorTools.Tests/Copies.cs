/*
 * Maps a toolkit copy to the component types that belong to it, so a theory can name a game by its
 * prefix and still work with the right types. The choice goes by the copy's Game, and whatever is
 * neither PetDoctor nor SeaPrincess gets the dentist type.
 */
namespace Playroom.Kits.DoctorTools.Tests;

/// <summary>Each copy's component types, so one test can run against the three games.</summary>
internal static class Copies
{
    public static Type Drag(ToolKitCopy copy) => Pick(copy, typeof(PWE_ItemDragScript), typeof(QOR_ItemDragScript), typeof(ZKE_ItemDragScript));

    public static Type Hold(ToolKitCopy copy) => Pick(copy, typeof(PWE_HoldItemOverItem), typeof(QOR_HoldItemOverItem), typeof(ZKE_HoldItemOverItem));

    public static Type Choice(ToolKitCopy copy) => Pick(copy, typeof(PWE_PopupItem), typeof(QOR_PopupItem), typeof(ZKE_PopupItem));

    public static Type Panel(ToolKitCopy copy) => Pick(copy, typeof(PWE_NeedleControls), typeof(QOR_NeedleControls), typeof(NeedleControls));

    public static Type Needle(ToolKitCopy copy) => Pick(copy, typeof(PWE_NeedleScript), typeof(QOR_NeedleScript), typeof(NeedleScript));

    /// <summary>
    /// Single throws when no copy, or more than one, has the prefix, so a mistyped argument fails
    /// at once.
    /// </summary>
    public static ToolKitCopy Named(string prefix) => ToolKitCopy.All.Single(c => c.Prefix == prefix);

    private static Type Pick(ToolKitCopy copy, Type pet, Type sea, Type dentist) =>
        copy.Game switch { KitGame.PetDoctor => pet, KitGame.SeaPrincess => sea, _ => dentist };
}
