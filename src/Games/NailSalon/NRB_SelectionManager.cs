/*
 * Routes a tap in the shared selection pop-up to the manager that can act on it. OnCreated looks
 * up the managers of the active scene, and SelectionButtonClick picks one by the key of the group
 * in NRB_GlobalVariables.currentSelectionGroup. That group must therefore be set before a button
 * is tapped.
 */
using Playroom.Engine;
using Playroom.Games.NailSalon.Decorations;
using Playroom.Games.NailSalon.Finger;
using Playroom.Games.NailSalon.Hand;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.NailSalon;

/// <summary>
/// The shared selection pop-up: a tap on an item runs the open group's action, chosen by the group's
/// lower-cased name, then the pop-up closes.
/// </summary>
public sealed class NRB_SelectionManager : Component
{
    /// <summary>
    /// Logged when no group is open or its key matches no case.
    /// </summary>
    public const string UnknownGroup = "Nepostojeci string!";

    private NRB_PaintSetUp? paintSetUp;
    private NRB_FingerSceneManager? fingerSceneManager;
    private NRB_TattooControll? tattooControll;
    private NRB_HandSceneManager? handSceneManager;

    protected override void OnCreated()
    {
        // Only the open scene's managers are looked up; the other fields stay null, and the
        // null-conditional calls below then do nothing.
        if (Scenes.ActiveName == NRB_MenuManager.FingerScene)
        {
            paintSetUp = World.Find("PaintSetUpManager")?.GetComponent<NRB_PaintSetUp>();
            fingerSceneManager = World.Find("FingerSceneManager")?.GetComponent<NRB_FingerSceneManager>();
        }
        else if (Scenes.ActiveName == NRB_MenuManager.HandScene)
        {
            tattooControll = World.Find("Canvas/TattooControll")?.GetComponent<NRB_TattooControll>();
            handSceneManager = World.Find("HandSceneManager")?.GetComponent<NRB_HandSceneManager>();
        }
    }

    public void SelectionButtonClick(int buttonIndex)
    {
        // The cases are lower case and compared exactly, so a new group needs its own case here.
        switch (NRB_GlobalVariables.currentSelectionGroup?.Key)
        {
            case "tattoos": tattooControll?.InstantiateTattoo(buttonIndex); break;
            case "rings": handSceneManager?.SelectRing(buttonIndex); break;
            case "bracelets": handSceneManager?.SetBracelet(buttonIndex); break;
            case "rhinestones":
            case "decals": fingerSceneManager?.InstantiateDeco(buttonIndex); break;
            case "stickers": paintSetUp?.DrawSticker(buttonIndex); break;
            case "patterns": paintSetUp?.SetPattern(buttonIndex); break;
            case "glitterynailpolish": paintSetUp?.SetGlitteryNailPolish(buttonIndex); break;
            default: Log.Info(UnknownGroup); break;
        }
        // Runs after every case, the unknown one included, so the pop-up does not stay open.
        World.Find("Canvas")?.GetComponent<NRB_MenuManager>()?.ClosePopUpMenu(SceneObject);
    }
}
