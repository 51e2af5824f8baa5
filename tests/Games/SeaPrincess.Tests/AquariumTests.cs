/*
 * Checks the rules of the aquarium by calling DecorationManager directly, and uses the finger only
 * for dragging fish. The manager changes two things together, the objects in the tank and the
 * static lists in QOR_GlobalVariables, and the tests compare both. Those lists outlive the scene,
 * which is how the tank can be rebuilt on return. Where the screen itself is read or pressed, the
 * guide has to be dismissed first.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Shell.Globals;
using Xunit;

namespace Playroom.Games.SeaPrincess.Tests;

public sealed class AquariumTests
{
    /// <summary>
    /// Searched for on each use, so it still gives the right manager after the scene has been
    /// loaded again.
    /// </summary>
    private static DecorationManager Manager => SeaRig.Find<DecorationManager>("DecorationManager");

    /// <summary>
    /// The action goes to the rig to run before the scene starts, which is where stored locks have
    /// to be put in place.
    /// </summary>
    private static SeaRig Open(Action? beforeStart = null)
    {
        var rig = new SeaRig(SeaScenes.Decoration, beforeStart: beforeStart);
        rig.Seconds(1f);
        return rig;
    }

    [Fact]
    public void TheTankTakesThirtyFishThenShakes()
    {
        using var rig = Open();
        // One call more than the tank takes: 30 fish are counted, and the 31st only sets off the
        // full animation.
        for (int i = 0; i < 31; i++) Manager.InstantiateFishTemplate(0);
        rig.Frames(1);
        Assert.Equal(DecorationManager.TankLimit, Manager.fishParent!.ChildCount);
        Assert.Equal(30, QOR_GlobalVariables.fishIndexes[0]);
        Assert.True(Manager.tankAnimator!.CurrentState().IsName("AquariumFull"));
    }

    [Fact]
    public void DecorationsFourAndFiveShareTheSecondPlaceholder()
    {
        using var rig = Open();
        var manager = Manager;
        var placeholder = manager.decoPlaceHolders[1]!.SceneObject.GetComponent<Image>()!;
        // The third child of a decoration's button is the mark that shows it as chosen.
        bool Marked(int i) => manager.decosButtonsHolder!.GetChild(i).GetChild(2).SceneObject.ActiveSelf;

        manager.SetDeco(4);
        Assert.Equal(100, manager.decoPlaceHolders[1]!.GetChild(0).SceneObject.GetComponent<ParticleSystem>()!.ParticleCount);
        // Choosing 5 replaces 4 in the shared place, so the mark has to move from one button to
        // the other.
        manager.SetDeco(5);
        Assert.Same(manager.decoSprites[5], placeholder.Sprite);
        Assert.Equal(5, QOR_GlobalVariables.decoIndexes[1]);
        Assert.Equal((false, true), (Marked(4), Marked(5)));

        // Choosing the decoration already in place takes it out again, and -1 stands for an empty
        // place.
        manager.SetDeco(5);
        Assert.Same(manager.emptySprite, placeholder.Sprite);
        Assert.Equal(-1, QOR_GlobalVariables.decoIndexes[1]);
        Assert.False(Marked(5));

        manager.SetDeco(2);
        Assert.Equal(700, manager.decoPlaceHolders[0]!.GetChild(1).SceneObject.GetComponent<ParticleSystem>()!.ParticleCount);
    }

    // The tank's white frame stays in sight: every decoration stands inside it and no fish can swim over it.
    [Fact]
    public void DecorationsAndTheFishesSwimmingAreaLieInsideTheTanksFrame()
    {
        using var rig = Open();
        rig.DismissGuide();
        var inside = InsideTheFrame(rig.Host.Renderer!.ReadPixels(), CanvasSpace.ScreenBounds((RectTransform)World.Find("Canvas/MainFishTank")!.Transform).Center);
        bool Within(Rect r) => r.X >= inside.X && r.XMax <= inside.XMax && r.Y >= inside.Y && r.YMax <= inside.YMax;
        for (int p = 0; p < QOR_GlobalVariables.DecoPlaceholders; p++)
        {
            // Each place has four decorations in a row, so this takes the third of each: 2, 6, 10
            // and so on.
            Manager.SetDeco(p * 4 + 2);
            var shown = CanvasSpace.ScreenBounds((RectTransform)Manager.decoPlaceHolders[p]!);
            Assert.True(Within(shown), $"decoration {p} at {shown} crosses the frame around {inside}");
        }
        Manager.InstantiateFishTemplate(3);
        var fish = Manager.fishParent!.GetChild(Manager.fishParent.ChildCount - 1);
        var swim = fish.SceneObject.GetComponent<ObjectMovementScript>()!;
        var tank = CanvasSpace.ScreenBounds((RectTransform)Manager.fishParent);
        // How far a fish reaches beyond the tank's area when its middle is at the limit of its
        // path. A fish 80 pixels wide with an offset of 30 reaches 40 - 30 = 10 pixels out, so the
        // area grows by 10 on each side and by 20 in width and height. The width is used for the
        // vertical reach too.
        float reach = CanvasSpace.ScreenBounds((RectTransform)fish).Width / 2 - swim.borderOffset;
        var area = new Rect(tank.X - reach, tank.Y - reach, tank.Width + 2 * reach, tank.Height + 2 * reach);
        Assert.True(Within(area), $"the fish swim over {area}, the frame is around {inside}");
    }

    /// <summary>Inside the white frame: from the tank's middle, each way up to the first white pixel.</summary>
    private static Rect InsideTheFrame(SoftwareRaster screen, Vector2 middle)
    {
        bool White(int x, int y) => screen.GetPixel32(x, y) is { R: > 235, G: > 235, B: > 235 };
        // Steps one pixel at a time and gives back the coordinate that moved. The edge of the
        // screen also ends the walk, so a missing frame gives a larger area and not an endless
        // loop.
        int Walk(int x, int y, int dx, int dy)
        {
            while (!White(x, y) && x > 0 && y > 0 && x < screen.Width && y < screen.Height) (x, y) = (x + dx, y + dy);
            return dx != 0 ? x : y;
        }
        int cx = (int)middle.X, cy = (int)middle.Y;
        // The middle must not be white itself, or all four walks would stop at once and the area
        // would be empty. Y grows upwards here, so the bottom is found with -1.
        int left = Walk(cx, cy, -1, 0), right = Walk(cx, cy, 1, 0), bottom = Walk(cx, cy, 0, -1), top = Walk(cx, cy, 0, 1);
        return new Rect(left, bottom, right - left, top - bottom);
    }

    [Fact]
    public void AFishLetGoOutsideTheBinSwimsAgainFromWhereItAppeared()
    {
        using var rig = Open();
        rig.DismissGuide();
        Manager.InstantiateFishTemplate(2);
        var fish = Manager.fishParent!.GetChild(Manager.fishParent.ChildCount - 1);
        var swim = fish.SceneObject.GetComponent<ObjectMovementScript>()!;
        rig.Frames(2);
        var from = SeaRig.ScreenOf(fish);
        rig.Grab(from, new Vector2(640, 200));
        Assert.False(swim.Enabled);
        // While it is carried the fish hangs outside the tank's parent, and its own swimming is
        // off so that it does not pull against the finger.
        Assert.NotSame(Manager.fishParent, fish.Parent);
        rig.Release();
        Assert.Same(Manager.fishParent, fish.Parent);
        Assert.True(swim.Enabled);
        // The release puts the fish back near the place where it appeared, not where the finger
        // let go; the small tolerance leaves room for movement.
        Assert.True(Vector3.Distance(swim.spawnPosition, fish.LocalPosition) < 2f);
        Assert.Equal(1, QOR_GlobalVariables.fishIndexes[2]);
    }

    [Fact]
    public void AFishDroppedInTheBinIsGoneAndUncounted()
    {
        using var rig = Open();
        rig.DismissGuide();
        Manager.InstantiateFishTemplate(4);
        var fish = Manager.fishParent!.GetChild(Manager.fishParent.ChildCount - 1);
        rig.Frames(2);
        rig.Grab(SeaRig.ScreenOf(fish), SeaRig.ScreenOf("Canvas/Footer/TrashBin"), steps: 30);
        // The fish is held over the bin for ten frames before the release, so the contact is
        // noticed first.
        rig.Frames(10);
        rig.Release();
        rig.Frames(1);
        Assert.False(fish.SceneObject.IsAlive());
        Assert.Equal(0, QOR_GlobalVariables.fishIndexes[4]);
    }

    [Fact]
    public void ComingBackRebuildsTheTankWithoutCountingItAgain()
    {
        using var rig = Open();
        Manager.InstantiateFishTemplate(1);
        Manager.InstantiateFishTemplate(1);
        Manager.InstantiateFishTemplate(6);
        Manager.SetDeco(3);
        // The loading scene goes on to whatever is named here, so this has to be set before the
        // load.
        QOR_GlobalVariables.sceneToLoad = SeaScenes.Decoration;
        Scenes.Load(SeaScenes.Loading);
        // Decoration is still the active scene at this point, so waiting for it alone would
        // succeed at once. Seeing the loading scene first proves that the change took place.
        rig.Until(() => Scenes.ActiveName == SeaScenes.Loading, 1f);
        rig.Until(() => Scenes.ActiveName == SeaScenes.Decoration, 1f);
        rig.Seconds(1f);
        // Two fish that belong to the tank and the three added above.
        Assert.Equal(2 + 3, Manager.fishParent!.ChildCount);
        Assert.Equal(2, QOR_GlobalVariables.fishIndexes[1]);
        Assert.Equal(1, QOR_GlobalVariables.fishIndexes[6]);
        Assert.Same(Manager.decoSprites[3], Manager.decoPlaceHolders[0]!.SceneObject.GetComponent<Image>()!.Sprite);
        // A restored decoration appears without the burst of particles that a fresh choice sets
        // off.
        Assert.Equal(0, Manager.decoPlaceHolders[0]!.GetChild(0).SceneObject.GetComponent<ParticleSystem>()!.ParticleCount);

        Manager.ClearTank();
        rig.Frames(1);
        Assert.Equal(2, Manager.fishParent.ChildCount);
        Assert.All(QOR_GlobalVariables.decoIndexes, d => Assert.Equal(-1, d));
    }

    [Fact]
    public void StoredLocksCoverTheirButtonsUntilAVideoOpensThem()
    {
        // One digit for each button, fishes before the # and decorations after it, with 1 for
        // locked. The 1 at index 1 locks Fish1 and the 1 at index 2 of the second half locks
        // Deco2.
        using var rig = Open(() => SeaRig.Store(QOR_GlobalVariables.DecorationKey, "01000000000000000000#00100000000000000000"));
        const string fish = "Canvas/FishButtons/Viewport/Content/Fish1";
        Assert.False(SeaRig.Find<Button>(fish).Interactable);
        Assert.False(SeaRig.Find<Button>("Canvas/DecoButtons/Viewport/Content/Deco2").Interactable);
        rig.DismissGuide();
        rig.UnlockByVideo(fish);
        // The video both opens the lock and puts the fish in the tank. In the stored text only the
        // digit of that fish changes.
        Assert.Equal(1, QOR_GlobalVariables.fishIndexes[1]);
        Assert.Equal("00000000000000000000#00100000000000000000", SeaRig.Stored(QOR_GlobalVariables.DecorationKey));
    }
}
