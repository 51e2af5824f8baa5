using Playroom.Engine;
using Playroom.Kits.DoctorTools;

namespace Playroom.Games.Dentist.Tests;

/// <summary>Plays the treatment scene's tools the way a child does: drags, rubs, taps and the sub-games.</summary>
internal sealed class Treatment(DentistRig rig)
{
    public static ZKE_LevelManager Manager => ZKE_LevelManager.levelManager!;

    public static SceneObject Tool(string name) => World.Find(name) ?? throw new InvalidOperationException($"No tool {name}");

    public static ZKE_HoldItemOverItem Hold(string name) => Tool(name).GetComponent<ZKE_HoldItemOverItem>()!;

    public void OpenMouth()
    {
        rig.Tap("OpenMouthButton");
        rig.Seconds(2.5f);
    }

    /// <summary>Rubs (or holds) the tool over each of its spots until it is finished.</summary>
    public void Work(string name, bool rub)
    {
        var hold = Hold(name);
        foreach (var spot in hold.TargetItems.ToArray())
        {
            rig.Grab(Tool(name), spot);
            if (rub) rig.Rub(spot, 120);
            else rig.Frames(80);
            rig.Release();
            rig.Seconds(1f);
        }
    }

    /// <summary>Drops the tool on its spot and waits for what follows (a timed tool's clock, a pop-up).</summary>
    public void Drop(string name, float wait = 1f, int spot = 0)
    {
        var tool = Tool(name);
        var target = tool.GetComponent<ZKE_HoldItemOverItem>()?.TargetItems[spot] ?? tool.GetComponent<ZKE_TapingItem>()!.TargetItems[spot];
        rig.DragOnto(tool, target);
        rig.Seconds(wait);
    }

    public void RottenTeeth()
    {
        foreach (var tooth in Hold("RottenToothTool").TargetItems.ToArray())
        {
            string k = tooth.Name[^1..];
            rig.DragOnto(Tool("RottenToothTool"), tooth);
            rig.Seconds(1.5f);
            // The pop-up of the tooth touched opens.
            rig.Tap($"Canvas/PopUps/Tooth{k}Select/AnimationHolder/Body/Choices/Choice{k}");
            rig.Seconds(1f);
        }
    }

    public void BloodPressure()
    {
        Drop("BloodPressure", 1f);
        for (int i = 0; i < 3; i++)
        {
            rig.Tap(Tool("BloodPressure"));
            rig.Seconds(0.9f);
        }
        rig.Seconds(1.5f);
    }

    public void FillTheTooth()
    {
        Drop("Filler", 1.5f);
        const string game = "Canvas/PopUps/ToothFillingPopup/AnimationHolder/Body/Game/";
        rig.Host.PointerDown(DentistRig.ScreenOf(World.Find(game + "Star1")!));
        rig.Frames(3);
        for (int s = 2; s <= 6; s++)
        {
            var from = rig.Host.Runtime.Input.PointerPosition;
            var to = DentistRig.ScreenOf(World.Find(game + "Star" + s)!);
            for (int i = 1; i <= 8; i++)
            {
                rig.Host.PointerMove(System.Numerics.Vector2.Lerp(from, to, i / 8f));
                rig.Frames(1);
            }
        }
        rig.Seconds(3.5f);
        rig.Release();
        rig.Tap("Canvas/PopUps/ToothFillingPopup/AnimationHolder/Body/ButtonExit");
        rig.Seconds(1f);
    }

    public void SquashBacteria()
    {
        Drop("BacteriaTool", 1.5f);
        var manager = World.Find("Canvas/PopUps/BacteriaPopup/AnimationHolder/Body")!.GetComponent<MouthBacteriaItemGameManager>()!;
        for (int guard = 0; guard < 400 && MouthBacteriaItemGameManager.points < manager.pointsForLevelComplete; guard++)
        {
            var ready = World.FindComponents<Bacteria>().FirstOrDefault(b => b.visible && !b.alreadySquashed);
            if (ready is null) rig.Frames(5);
            else rig.Tap(ready.SceneObject);
        }
        rig.Seconds(1f);
        rig.Tap("Canvas/PopUps/BacteriaPopup/AnimationHolder/Body/ButtonExit");
        rig.Seconds(1f);
    }

    /// <summary>Drops a side tool (the lamp, the water tool) on its place and waits until it is home.</summary>
    public void Side(string name)
    {
        var tool = Tool(name);
        rig.DragOnto(tool, tool.GetComponent<ZKE_SideTool>()!.target!);
        rig.Until(() => !tool.GetComponent<ZKE_SideTool>()!.doingWork, 6f);
        rig.Seconds(1f);
    }

    /// <summary>
    /// Taps, at its drawn middle, each of the next bacteria whose picture lies well inside the drawn dark of
    /// the open pop-up, waiting for them to come; the counter must fall with every tap.
    /// </summary>
    public void TapBacteriaOverTheDark(int count)
    {
        const string body = "Canvas/PopUps/BacteriaPopup/AnimationHolder/Body";
        var darkArea = (RectTransform)World.Find(body + "/MouthPicture/BlacknessHolder")!.Transform;
        var counter = World.Find(body + "/Counter")!.GetComponent<Text>()!;
        int tapped = 0;
        for (int guard = 0; tapped < count && guard < 400; guard++)
        {
            var dark = CanvasSpace.ScreenBounds(darkArea);
            var live = World.FindComponents<Bacteria>().Where(b => !b.alreadySquashed && b.SceneObject.ActiveInHierarchy)
                .Select(b => (Bug: b, At: DentistRig.ScreenOf(b.SceneObject.Transform.Find("Body/Picture")!.SceneObject))).ToArray();
            var inside = live.FirstOrDefault(b => WellInside(dark, b.At));
            if (inside.Bug is null)
            {
                // None over the dark: now and then the dark is slid under one, as a child would.
                if (guard % 10 == 9 && live.Length > 0)
                {
                    var grip = dark.Center + new System.Numerics.Vector2(dark.Width * 0.3f, 0);
                    rig.Grab(grip, live[0].At + (grip - dark.Center), 12);
                    rig.Seconds(0.8f);
                    rig.Release();
                }
                rig.Frames(5);
                continue;
            }
            string before = counter.Content;
            
            rig.Host.Tap(inside.At);
            rig.Frames(2);
            if (counter.Content == before)
                throw new Xunit.Sdk.XunitException($"a tap at {inside.At} on a bacterium over the dark {dark} left the counter at {before}");
            tapped++;
        }
        if (tapped < count) throw new Xunit.Sdk.XunitException($"only {tapped} of {count} bacteria came over the dark");
    }

    private static bool WellInside(Rect dark, System.Numerics.Vector2 at)
    {
        var d = (at - dark.Center) / (dark.Size / 2);
        return d.LengthSquared() < 0.6f;
    }

    public void NextPage()
    {
        rig.Tap(Manager.nextPhaseButton!);
        rig.Seconds(1f);
    }
}
