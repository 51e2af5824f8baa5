/*
 * Binds kit components to one row of ArcadeRows through the base constructor, so a test can add a
 * component to a scene object by its type and get that game's settings. The prefix follows the
 * row: Klb goes with TubeRunner, Mrv with BlockStacking and Fsd with ZombieDriving. The selector
 * and removal copies have no ZombieDriving counterpart, and the last three classes take no row.
 */
using Playroom.Kits.Arcade;

namespace Playroom.Kits.Arcade.Tests;

// Each game's copy of a kit piece, as the games declare them, for the three rows.
internal sealed class KlbController() : ArcadeController(ArcadeRows.TubeRunner);
internal sealed class MrvController() : ArcadeController(ArcadeRows.BlockStacking);
internal sealed class FsdController() : ArcadeController(ArcadeRows.ZombieDriving);
internal sealed class KlbSelector() : StageSelector(ArcadeRows.TubeRunner);
internal sealed class MrvSelector() : StageSelector(ArcadeRows.BlockStacking);
internal sealed class KlbLoader() : ArcadeSceneLoader(ArcadeRows.TubeRunner);
internal sealed class MrvLoader() : ArcadeSceneLoader(ArcadeRows.BlockStacking);
internal sealed class FsdLoader() : ArcadeSceneLoader(ArcadeRows.ZombieDriving);
internal sealed class KlbToggle() : ArcadeSoundToggle(ArcadeRows.TubeRunner);
internal sealed class MrvToggle() : ArcadeSoundToggle(ArcadeRows.BlockStacking);
internal sealed class FsdToggle() : ArcadeSoundToggle(ArcadeRows.ZombieDriving);
internal sealed class KlbRemoval() : TimedRemoval(ArcadeRows.TubeRunner);
internal sealed class MrvRemoval() : TimedRemoval(ArcadeRows.BlockStacking);
internal sealed class Music : ArcadeGlobalMusic;
internal sealed class AnimateUI : ArcadeAnimateUI;
internal sealed class PauseCopy : ArcadePause;
