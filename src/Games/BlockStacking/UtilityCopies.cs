using Playroom.Kits.Arcade;

namespace Playroom.Games.BlockStacking;

/// <summary>The block-stacking game's copy of the delayed scene loader.</summary>
public sealed class MRVLoadLevel() : ArcadeSceneLoader(ArcadeRows.BlockStacking);

/// <summary>The block-stacking game's copy of the sound on/off button.</summary>
public sealed class MRVToggleSound() : ArcadeSoundToggle(ArcadeRows.BlockStacking);

/// <summary>The block-stacking game's copy of the music keeper.</summary>
public sealed class MRVGlobalMusic : ArcadeGlobalMusic;

/// <summary>The block-stacking game's copy of the sound player.</summary>
public sealed class MRVPlaySound() : ArcadePlaySound(ArcadeRows.BlockStacking);

/// <summary>The block-stacking game's copy of the timed removal.</summary>
public sealed class MRVRemoveAfterTime() : TimedRemoval(ArcadeRows.BlockStacking);

/// <summary>The block-stacking game's copy of the focused-button setter.</summary>
public sealed class MRVSelectButton : ArcadeSelectButton;

/// <summary>The block-stacking game's copy of the real-time interface animation.</summary>
public sealed class MRVAnimateUI : ArcadeAnimateUI;

/// <summary>The block-stacking game's copy of the platform prompt.</summary>
public sealed class MRVTextByPlatform : ArcadeTextByPlatform;

/// <summary>The block-stacking game's copy of the pause component.</summary>
public sealed class MRVPause : ArcadePause;
