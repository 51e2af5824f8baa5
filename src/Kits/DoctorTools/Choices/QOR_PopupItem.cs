/*
 * Gives the clicked look to the sea princess's tool, then either starts the tool's wait or
 * finishes it at once, down to the win screen when the host says this was the last tool.
 */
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
        // A waiting choice leaves here, so the tick, the report, the unfreezing and the tutorial's
        // resumption below are skipped.
        if (NeedsWaitTime)
        {
            tool.WaitForItemToFinishWorking(TimeWait);
            return;
        }
        bool finished = tool.CheckIfAllItemsAreFinished();
        // The chosen look finishes the tool: it gets its tick like every other finished tool.
        if (finished) KitScene.Play(KitScene.AnimatorOf(tool.FinishedUsingItemMarkHolder), "ItemDoneAnimation");
        // Reporting raises the host's count, so it must stay behind the finished check.
        if (finished && (host?.ReportToolFinished() ?? false))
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
