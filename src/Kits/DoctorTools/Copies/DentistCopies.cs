namespace Playroom.Kits.DoctorTools;

// The dentist's copy of the tool kit; its host is the level manager on "LevelManager", which sets the
// drag scripts (ItemDragAwake) and the hold and tapping tools (SetItemAwake) up while it builds a page.

public sealed class ZKE_ItemDragScript() : ItemDragScript(ToolKitCopy.Dentist);

public sealed class ZKE_HoldItemOverItem() : HoldItemOverItem(ToolKitCopy.Dentist);

public sealed class ZKE_TargetItem : TargetItem;

public sealed class NeedleControls() : StitchingPanel(ToolKitCopy.Dentist);

public sealed class NeedleScript() : StitchingNeedle(ToolKitCopy.Dentist);

public sealed class ZKE_Rendgen : Rendgen;

public sealed class ZKE_TapingItem() : TapingItem(ToolKitCopy.Dentist);

public sealed class ZKE_ThroatObject : ThroatObject;

public sealed class ZKE_ItemGame() : ItemGame(ToolKitCopy.Dentist);

public sealed class ZKE_ClickItem() : TapToOpenItem(ToolKitCopy.Dentist);
