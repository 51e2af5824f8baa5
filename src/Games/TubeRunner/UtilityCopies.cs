using Playroom.Kits.Arcade;

namespace Playroom.Games.TubeRunner;

/// <summary>The tube runner game's copy of the delayed scene loader.</summary>
public sealed class KLBLoadLevel() : ArcadeSceneLoader(ArcadeRows.TubeRunner);

/// <summary>The tube runner game's copy of the sound on/off button.</summary>
public sealed class KLBToggleSound() : ArcadeSoundToggle(ArcadeRows.TubeRunner);

/// <summary>The tube runner game's copy of the music keeper.</summary>
public sealed class KLBGlobalMusic : ArcadeGlobalMusic;

/// <summary>The tube runner game's copy of the sound player.</summary>
public sealed class KLBPlaySound() : ArcadePlaySound(ArcadeRows.TubeRunner);

/// <summary>The tube runner game's copy of the timed removal.</summary>
public sealed class KLBRemoveAfterTime() : TimedRemoval(ArcadeRows.TubeRunner);

/// <summary>The tube runner game's copy of the focused-button setter.</summary>
public sealed class KLBSelectButton : ArcadeSelectButton;

/// <summary>The tube runner game's copy of the real-time interface animation.</summary>
public sealed class KLBAnimateUI : ArcadeAnimateUI;

/// <summary>The tube runner game's copy of the platform prompt.</summary>
public sealed class KLBTextByPlatform : ArcadeTextByPlatform;

/// <summary>The tube runner game's copy of the pause component.</summary>
public sealed class KLBPause : ArcadePause;
