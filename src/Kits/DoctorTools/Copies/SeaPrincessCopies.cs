namespace Playroom.Kits.DoctorTools;

// The sea princess's copy of the tool kit; its host is the level manager on "LevelManager".

public sealed class QOR_ItemDragScript() : ItemDragScript(ToolKitCopy.SeaPrincess);

public sealed class QOR_HoldItemOverItem() : HoldItemOverItem(ToolKitCopy.SeaPrincess);

public sealed class QOR_TargetItem : TargetItem;

public sealed class QOR_NeedleControls() : StitchingPanel(ToolKitCopy.SeaPrincess);

public sealed class QOR_NeedleScript() : StitchingNeedle(ToolKitCopy.SeaPrincess);

public sealed class QOR_TapingItem() : TapingItem(ToolKitCopy.SeaPrincess);

public sealed class QOR_ThroatObject : ThroatObject;

public sealed class QOR_ItemGame() : ItemGame(ToolKitCopy.SeaPrincess);

public sealed class ClickItem() : TapToOpenItem(ToolKitCopy.SeaPrincess);
