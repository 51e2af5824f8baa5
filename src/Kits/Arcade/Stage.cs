using Playroom.Engine;

namespace Playroom.Kits.Arcade;

/// <summary>One stage of a menu's stage selector: its scene, its icon or name, its best score and what opens it.</summary>
public sealed class Stage
{
    public string stageName = "";
    public ObjectTemplate? stageIcon;
    public string sceneName = "Level1";
    public float highscore;
    public int starsToUnlock;
}
