using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>
/// The order button and window of the kitchen scenes: a tap shows the pending order as a small recipe, the next
/// tap closes it; taps closer than 0.5 s are ignored. While it is open the scene's dragging is paused.
/// </summary>
public sealed class DisplayCustomerOrder : Component
{
    public const float ReArmSeconds = 0.5f;

    public static bool bVisible;

    static DisplayCustomerOrder() => StaticState.Register(() => bVisible = false);

    public SceneObject? CustomerOrderWindow;
    public Image?[] OrderSlots = new Image?[OrderPictures.SlotCount];
    public Vector2[] orderMenuDecorationsPositions = [];
    public bool bEnableClick = true;
    public bool noCream;

    /// <summary>The window's scale for a screen of that height over width.</summary>
    public static float WindowScale(float heightOverWidth) => (heightOverWidth - 0.5625f) * 2.66f + 1.5f;

    protected override void OnFirstActive()
    {
        if (Scenes.ActiveName != CakeScenes.Customer && CustomerOrderWindow is not null && Screen.Width > 0)
            CustomerOrderWindow.Transform.LocalScale = Vector3.One * WindowScale(Screen.Height / (float)Screen.Width);
        bVisible = false;
        orderMenuDecorationsPositions = OrderPictures.Capture(OrderSlots);
        CustomerOrderWindow?.SetActive(false);
    }

    public void btnCustomerOrderClicked()
    {
        if (!bEnableClick) return;
        bool decorating = Scenes.ActiveName == CakeScenes.Gameplay4;
        if (decorating && Gameplay4.bTutorial && TutorialGP4.TutorialPhase != 1) return;
        VSK_SoundManagerClick();
        bEnableClick = false;
        if (bVisible)
        {
            bVisible = false;
            CustomerOrderWindow?.SetActive(false);
            EnableMoveObjects(true);
            if (decorating && TutorialGP4.TutorialPhase == 1) Camera.Main?.SceneObject.SendMessage("NextPhase");
        }
        else
        {
            StartRoutine(nameof(ShowCustomerOrder));
            bVisible = true;
            EnableMoveObjects(false);
            if (decorating && TutorialGP4.TutorialPhase == 1) Camera.Main?.SceneObject.SendMessage("ShowHelpCloseCustomerOrder");
        }
        StartRoutine(nameof(EnableClick));
    }

    private static void VSK_SoundManagerClick() => Template.Sound.VSK_SoundManager.Instance?.Play_ButtonClick();

    public IEnumerator ShowCustomerOrder()
    {
        SetOrderImages();
        yield return Wait.Seconds(0.018f);
        CustomerOrderWindow?.SetActive(true);
    }

    public void SetOrderImages()
    {
        var model = DataManager.Instance;
        var order = model?.CustomerOrder ?? "";
        noCream = !CakeOrders.HasCream(order);
        int items = (model?.SelectedLevelData ?? LevelTable.Row(model?.SelectedLevel ?? 1)).MaxIngredientsPerCustomer;
        OrderPictures.Show(OrderSlots, orderMenuDecorationsPositions, order, items, OrderSlotLayout.Window);
    }

    /// <summary>Tells the kitchen scene on the main camera whether dragging is allowed; decorating keeps its own.</summary>
    public void EnableMoveObjects(bool value) => Camera.Main?.SceneObject.SendMessage("EnableMoveObjects", value);

    public IEnumerator EnableClick()
    {
        yield return Wait.Seconds(ReArmSeconds);
        bEnableClick = true;
    }
}
