/*
 * Shows the chosen stage as a copied icon and handles leaving the menu. ShowStage replaces the
 * copy held in shownIcon, and OnFrame keeps turning whichever copy is there. The back key and the
 * pop-up's buttons work on the same ExitPopUp object, and Load_Level hides it before starting the
 * delayed load.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.Arcade;

namespace Playroom.Games.BlockStacking;

/// <summary>
/// The block-stacking menu's stage chooser: the shown stage's icon turns on its stand, and the exit
/// pop-up (also opened by the back key) leaves the game by build index.
/// </summary>
public sealed class MRVStageSelector : StageSelector
{
    public const float LoadWait = 1f;

    public MRVStageSelector() : base(ArcadeRows.BlockStacking) { }

    public float stageSpinSpeed = 100f;
    public Vector3 stageIconPosition;
    public SceneObject? ExitPopUp;
    public SceneObject? shownIcon;

    protected override void ShowStage(Stage stage)
    {
        float yaw = 0f;
        if (shownIcon.IsAlive())
        {
            // The old icon's yaw is read before it is destroyed, so the new icon carries on the
            // turn without a jump.
            yaw = shownIcon.Transform.EulerAnglesWorld.Y;
            World.Destroy(shownIcon);
        }
        // Cleared before the early return, so a stage without an icon leaves no reference to the
        // destroyed one.
        shownIcon = null;
        if (stage.stageIcon is null) return;
        shownIcon = World.Copy(stage.stageIcon, null, stageIconPosition, Quaternion.Identity);
        shownIcon.Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(0, yaw, 0));
        shownIcon.GetComponent<ClipPlayer>()?.Play();
    }

    protected override void OnFrame()
    {
        if (Input.ButtonPressed("Cancel"))
        {
            if (ExitPopUp is { ActiveSelf: true }) ExitPopUpClosed();
            else ExitPopUpOpen();
        }
        // Multiplying from the left turns the icon about the world's vertical axis; 100 degrees a
        // second is 2 degrees in a 0.02 second frame.
        if (shownIcon.IsAlive())
            shownIcon.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, stageSpinSpeed * Clock.Delta * Maths.Deg2Rad) * shownIcon.Transform.Rotation;
    }

    public void ExitPopUpOpen() => ExitPopUp?.SetActive(true);

    public void ExitPopUpClosed() => ExitPopUp?.SetActive(false);

    public void Load_Level(int Level_index)
    {
        ExitPopUp?.SetActive(false);
        StartRoutine(LoadAfterWait(Level_index));
    }

    private IEnumerator LoadAfterWait(int index)
    {
        yield return Wait.Seconds(LoadWait);
        Scenes.LoadInBackground(index);
    }
}
