/*
 * Draws the tools for one wash and strips the others from the scene. SetGameTools chooses the
 * codes to drop; Remove adds each to a comma-ended list and destroys its button, and HideDirt
 * reads the finished list to hide the dirt those tools would have cleaned. HideDirt needs the
 * vehicle that OnCreated makes, so the draw runs later, from OnFirstActive.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>Which tools this wash offers: four of hall 1 (the hose always), two of hall 2; the dirt of the others is hidden.</summary>
public sealed partial class MoveVehicle
{
    public void SetGameTools()
    {
        var gameplay = DQX_Gameplay.Instance;
        string removed = "";
        int count = 0;
        bool wheelless = VehicleTable.Wheelless(VehicleNo);
        if (wheelless)
        {
            // The wheel brush has no use here; it counts as one of the three tools dropped from
            // hall 1.
            Remove(ref removed, 5);
            count = 1;
        }
        while (count < 3)
        {
            // Draws 1 to 6; 7 goes only together with 6, and a 3, the hose, is drawn again.
            int r = Rng.Range(1, 7);
            if (r == 3 || ToolCodes.Holds(removed, r)) continue;
            // Sponge and rotating brush go as a pair, which needs two free places: a wheelless
            // vehicle that draws 6 loses 5, 6 and 7 and keeps 1 to 4.
            if (r == 6 && count <= 1)
            {
                Remove(ref removed, 6);
                Remove(ref removed, 7);
                count += 2;
            }
            else if (r == 6) continue;
            else
            {
                Remove(ref removed, r);
                count++;
            }
        }
        // Hall 2 keeps either wax and polish or pump and fuel; a wheelless vehicle gets the first
        // pair without a draw.
        bool keepWax = wheelless || Rng.Range(0, 2) == 0;
        if (keepWax)
        {
            Remove(ref removed, 10);
            Remove(ref removed, 11);
        }
        else
        {
            Remove(ref removed, 8);
            Remove(ref removed, 9);
        }
        if (gameplay is not null) gameplay.RemovedToolsList = removed;
        HideDirt(removed);
    }

    private void Remove(ref string removed, int code)
    {
        // The comma keeps the codes apart for Holds: 10 and 11 run together as "1011" would seem
        // to contain "01".
        removed += ToolCodes.Text(code) + ",";
        // The list entry stays in place, so code - 1 remains the right index for the other
        // buttons.
        if (code <= buttons.Count && buttons[code - 1].IsAlive()) World.DestroyNow(buttons[code - 1]!);
    }

    private void HideDirt(string removed)
    {
        var car = newVehicle;
        if (!car.IsAlive()) return;
        void Hide(string path) => car!.Transform.Find(path)?.SceneObject.SetActive(false);
        if (ToolCodes.Holds(removed, 1)) Hide("Leaves");
        if (ToolCodes.Holds(removed, 2)) Hide("Branches");
        if (ToolCodes.Holds(removed, 4)) Hide("Mask/Stains");
        if (ToolCodes.Holds(removed, 5))
            for (int k = 1; k <= 3; k++) World.Find("Mask/Wheel/WheelDirt0" + k)?.SetActive(false);
        // Codes 7 and 9 need no test of their own, since they are dropped only along with 6 and 8.
        if (ToolCodes.Holds(removed, 6)) Hide("Bubbles");
        if (ToolCodes.Holds(removed, 8))
        {
            Hide("Mask/Wax");
            Hide("Sparkles");
        }
        if (ToolCodes.Holds(removed, 10))
            for (int k = 1; k <= 3; k++)
            {
                if (World.Find("Wheel" + k + "/AnimationHolder/FlatTire") is not { } flat) continue;
                flat.SetActive(false);
                if (World.Find("Wheel" + k + "/AnimationHolder/Mask/Wheel")?.Transform is RectTransform wheel) wheel.AnchoredPosition = Vector2.Zero;
                // With no pump to put on it, a valve would only be something to press that does nothing.
                World.Find("Wheel" + k + "/Valwe")?.SetActive(false);
            }
        if (ToolCodes.Holds(removed, 11)) Hide("Mask/FuelTank");
    }
}
