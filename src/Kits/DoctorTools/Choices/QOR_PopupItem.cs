using Playroom.Engine;

namespace Playroom.Kits.DoctorTools;

/// <summary>The sea princess's tool looks.</summary>
public sealed class QOR_PopupItem() : PopupItem(ToolKitCopy.SeaPrincess)
{
    protected override void Apply(HoldItemOverItem tool, ToolKitHost? host)
    {
        if (tool.NeedSpriteSetAndAnimationPlay)
        {
            tool.SpriteThatNeedsToBeSet = PopupItemSprite;
            tool.SetSpriteForImageHolderAndPlayAnimation();
        }
        if (NeedsWaitTime)
        {
            tool.WaitForItemToFinishWorking(TimeWait);
            return;
        }
        if (tool.CheckIfAllItemsAreFinished() && (host?.ReportToolFinished() ?? false))
        {
            KitScene.PlaySound(host, "BigParticle");
            Celebrate(host);
            KitScene.Show(World.Find("Canvas/DoctorTutorial"), false);
            host!.Menus.ShowWinScreen();
        }
        tool.EnableMovementForAllItems();
        host?.SetTutorialPaused(false);
    }
}
