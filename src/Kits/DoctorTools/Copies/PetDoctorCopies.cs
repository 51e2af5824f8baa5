namespace Playroom.Kits.DoctorTools;

// The pet doctor's copy of the tool kit; its host is the care manager on "MiniGameManager".

public sealed class PWE_ItemDragScript() : ItemDragScript(ToolKitCopy.PetDoctor);

public sealed class PWE_HoldItemOverItem() : HoldItemOverItem(ToolKitCopy.PetDoctor);

public sealed class PWE_TargetItem : TargetItem;

public sealed class PWE_NeedleControls() : StitchingPanel(ToolKitCopy.PetDoctor);

public sealed class PWE_NeedleScript() : StitchingNeedle(ToolKitCopy.PetDoctor);

public sealed class PWE_Rendgen : Rendgen;
