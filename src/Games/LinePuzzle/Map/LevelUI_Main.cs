using System.Numerics;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Boot;
using Playroom.Games.LinePuzzle.Play;
using Playroom.Games.LinePuzzle.Screens;

namespace Playroom.Games.LinePuzzle.Map;

/// <summary>
/// The level map: icons along a winding path repeated along z, the player marker on the last unlocked level,
/// the camera's drag range and the cloud closing the far end. A tap on an open level plays it.
/// </summary>
public sealed class LevelUI_Main : Component
{
    /// <summary>Locked levels shown beyond the last unlocked one.</summary>
    public const int LockedShown = 16;
    public const float ShowDistance = 17f;

    public Camera? mainCamera;
    public GameLevelManger? levelManger;
    public ObjectTemplate? levelIconAsset;
    public LineRenderer? lineRender;
    public SceneObject? playerIcon;
    public SceneObject? cloudMask;
    public List<Vector3> settingPosition = new();
    public List<LevelUI_LevelIcon> levelIcons = new();
    public CameraInputMove? mainCameraMove;

    /// <summary>The map's settings; icons under its open panels take no taps.</summary>
    public LevelUI_SettingGUI? settingGUI;

    protected override void OnFirstActive()
    {
        mainCameraMove = mainCamera?.GetComponent<CameraInputMove>();
        settingPosition = lineRender?.GetPositions().ToList() ?? new List<Vector3>();
        if (levelManger is null || settingPosition.Count == 0 || levelIconAsset is null) return;
        int lastUnlocked = Build();
        lineRender!.SetPositions(levelIcons.Select(i => i.Transform.Position));
        HideOrShowIcon();
        if (levelIcons.Count == 0) return;
        // The range reaches icon max(10, c), c being the last unlocked icon's place in the list; a shorter list stops at its last icon.
        var far = levelIcons[Math.Min(Math.Max(10, lastUnlocked), levelIcons.Count - 1)].Transform.Position.Z;
        mainCameraMove?.SetMaxMinZ(far + 10, levelIcons[0].Transform.Position.Z);
        if (cloudMask is not null) cloudMask.Transform.Position = new Vector3(0, 4, far + 16);
    }

    /// <summary>Makes the icons, up to the first sixteen locked levels; answers the list index of the last unlocked one.</summary>
    private int Build()
    {
        int d = 0, wraps = 0, locked = 0, lastUnlocked = 0;
        float lap = settingPosition[^1].Z;
        foreach (var group in levelManger!.groups)
        {
            if (locked >= LockedShown || group.levelCount == 0) break;
            for (int k = 0; k < group.levelCount && locked < LockedShown; k++)
            {
                if (group.GetLevel(k) is { } level)
                {
                    var icon = World.Copy(levelIconAsset!, Transform).GetComponent<LevelUI_LevelIcon>()!;
                    icon.SetLevel(level);
                    icon.Transform.Position = settingPosition[d] + new Vector3(0, 0, wraps * lap);
                    if (level.isUnlock)
                    {
                        if (playerIcon is not null) playerIcon.Transform.Position = icon.Transform.Position;
                        mainCameraMove?.CenterOn(icon.SceneObject);
                        lastUnlocked = levelIcons.Count;
                    }
                    else locked++;
                    icon.onClick += OnIconClick;
                    levelIcons.Add(icon);
                }
                if (++d >= settingPosition.Count)
                {
                    d = 0;
                    wraps++;
                }
            }
        }
        return lastUnlocked;
    }

    protected override void OnFrame()
    {
        if (mainCameraMove is { isMove: true }) HideOrShowIcon();
    }

    public void HideOrShowIcon()
    {
        float cameraZ = mainCamera?.Transform.Position.Z ?? 0f;
        foreach (var icon in levelIcons) icon.SceneObject.SetActive(Math.Abs(icon.Transform.Position.Z - cameraZ) < ShowDistance);
    }

    public void OnIconClick(LevelUI_LevelIcon clickIcon)
    {
        if (settingGUI is { IsOpen: true } || !clickIcon.IsAlive() || clickIcon.gameLevel is not { isUnlock: true } level) return;
        GameController.assetGameLevel = level;
        GUI_LoadingUI.instance?.LoadLevel("Game");
    }
}
