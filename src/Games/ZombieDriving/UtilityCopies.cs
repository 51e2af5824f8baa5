using Playroom.Kits.Arcade;

namespace Playroom.Games.ZombieDriving;

/// <summary>The zombie-driving game's copy of the delayed scene loader.</summary>
public sealed class FSDLoadLevel() : ArcadeSceneLoader(ArcadeRows.ZombieDriving);

/// <summary>The zombie-driving game's copy of the sound on/off button.</summary>
public sealed class FSDToggleSound() : ArcadeSoundToggle(ArcadeRows.ZombieDriving);

/// <summary>The zombie-driving game's copy of the music keeper.</summary>
public sealed class FSDGlobalMusic : ArcadeGlobalMusic;

/// <summary>The zombie-driving game's copy of the sound player.</summary>
public sealed class FSDPlaySound() : ArcadePlaySound(ArcadeRows.ZombieDriving);

/// <summary>The zombie-driving game's copy of the timed removal.</summary>
public sealed class FSDRemoveAfterTime() : TimedRemoval(ArcadeRows.ZombieDriving);

/// <summary>The zombie-driving game's copy of the focused-button setter.</summary>
public sealed class FSDSelectButton : ArcadeSelectButton;

/// <summary>The zombie-driving game's copy of the real-time interface animation.</summary>
public sealed class FSDAnimateUI : ArcadeAnimateUI;

/// <summary>The zombie-driving game's copy of the platform prompt.</summary>
public sealed class FSDTextByPlatform : ArcadeTextByPlatform;

/// <summary>The zombie-driving game's copy of the pause component.</summary>
public sealed class FSDPause : ArcadePause;
