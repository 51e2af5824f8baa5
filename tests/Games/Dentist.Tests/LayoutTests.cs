/*
 * Checks how a treatment's pages are laid out from the level records: which slot a tool gets, what
 * becomes of tools and spots a patient does not use, and how unplayable records are handled. Some
 * tests run the real treatment through DentistRig and measure what is drawn on the screen; others
 * start a LevelFixture over records written in the test, then read positions and components. The
 * shipped Levels.xml is also checked as text, without a scene.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Xunit;

namespace Playroom.Games.Dentist.Tests;

public class LayoutTests
{
    /// <summary>
    /// The fixture creates its tools at (9000, 9000), so that value means the layout has not placed
    /// the tool.
    /// </summary>
    private static Vector2 At(int tool)
    {
        var p = LevelFixture.Tools[tool]!.Transform.LocalPosition;
        return new Vector2(p.X, p.Y);
    }

    // A child aims a held tool at a picture on the patient, not only at the ring shown round it.
    [Theory]
    [InlineData("XRaySpot")]
    [InlineData("ForeheadSpot")]
    [InlineData("DressingPlace")]
    public void APlaceAToolAimsAtShowsAPictureOnThePatient(string place)
    {
        using var rig = DentistRig.Treating(1);
        new Treatment(rig).OpenMouth();
        var spot = World.Find(place)!;
        // A missing holder, picture or image gives null here, so the next line fails with the
        // place's name instead of a null reference.
        var look = spot.Transform.Find("AnimationHolder/Look")?.SceneObject.GetComponent<Image>();
        Assert.True(look is { SceneObject.ActiveInHierarchy: true, Sprite: not null }, $"{place} shows no picture");
        Assert.InRange(look!.Color.A, 0.3f, 1f);
        var bounds = CanvasSpace.ScreenBounds(look.RectTransform);
        Assert.True(bounds.X >= 0 && bounds.Y >= 0 && bounds.X + bounds.Width <= 1280 && bounds.Y + bounds.Height <= 720, $"{place} at {bounds}");
        // Not under the tool tray drawn in front of the patient.
        var tray = CanvasSpace.ScreenBounds((RectTransform)World.Find("TrayBack")!.Transform);
        // Rectangles overlap only when they do so on both axes, so one failed comparison of the
        // four is enough to be clear of the tray.
        Assert.False(bounds.X < tray.XMax && tray.X < bounds.XMax && bounds.Y < tray.YMax && tray.Y < bounds.YMax, $"{place} at {bounds} is under the tray {tray}");
    }

    // Places on the face by the page of the tool that aims at them (-1: no tool of the patient does). The first
    // patient: brush and rotten teeth first, then mirror, syringe, pencil and cuff, then germ tool and bandage.
    // The second: the rotten teeth alone, brush and potion, mirror, syringe, x-ray and thermometer, then the rest.
    public static TheoryData<int, string[], int[]> PlacesByPage() => new()
    {
        { 0, ["Plaque1", "GumSpot", "NumbSpot", "HoleSpot", "ArmSpot", "GermSpot", "DressingPlace", "StickerSpotLeft", "StickerSpotRight", "XRaySpot"],
             [0, 1, 1, 1, 1, 2, 2, -1, -1, -1] },
        { 1, ["Plaque1", "Plaque2", "Plaque3", "PotionSpot", "GumSpot", "NumbSpot", "XRaySpot", "ForeheadSpot", "DressingPlace", "ArmSpot", "SparkleSpot", "StickerSpotLeft"],
             [1, 1, 1, 1, 2, 2, 2, 2, 3, 3, 3, 3] },
    };

    // The face shows what the tools of the page on screen aim at, and nothing a tool of another page aims at.
    [Theory]
    [MemberData(nameof(PlacesByPage))]
    public void ThePatientShowsOnlyWhatThisPagesToolsAimAt(int patient, string[] places, int[] pages)
    {
        using var rig = DentistRig.Treating(patient);
        var play = new Treatment(rig);
        play.OpenMouth();
        // Only the first two pages are visited. Places listed for page 2, 3 or -1 are therefore
        // checked just for being undrawn: GermSpot, on page 2 for the first patient, must have
        // alpha 0 on pages 0 and 1.
        foreach (int page in new[] { 0, 1 })
        {
            Assert.Equal(page, Treatment.Manager.currentPhase);
            for (int k = 0; k < places.Length; k++)
            {
                if (World.Find(places[k]) is not { } spot) continue;
                var look = (spot.Transform.Find("AnimationHolder/Look") ?? spot.Transform).SceneObject.GetComponent<Image>()!;
                // The picture's own alpha is multiplied by that of the groups over it: 0.5 under
                // groups of 0.4 gives 0.2, which is not enough to count as shown. A place of
                // another page must come to exactly 0.
                float drawn = look.SceneObject.ActiveInHierarchy ? look.Color.A * CanvasGroup.AlphaOver(look.Transform) : 0f;
                Assert.True(pages[k] == page ? drawn > 0.2f : drawn == 0f, $"on page {page + 1}, {places[k]} of page {pages[k] + 1} is drawn at alpha {drawn}");
            }
            play.NextPage();
        }
    }

    // Each layout entry places its slots; page p sits p × 1280 to the right.
    [Theory]
    [InlineData("1", "0,5", new[] { 0, 5 }, new[] { 0f, -600, 0, -600 })]
    [InlineData("2", "0,1,5", new[] { 0, 1, 5 }, new[] { -110f, -600, 70, -600, 110, -600 })]
    [InlineData("2", "1,0", new[] { 1, 0 }, new[] { -70f, -600, 70, -600 })]
    [InlineData("3", "0,5,1", new[] { 0, 5, 1 }, new[] { -200f, -540, 0, -540, 200, -540 })]
    [InlineData("4", "0,1,2,8", new[] { 0, 1, 2, 8 }, new[] { -210f, -540, -70, -540, 70, -540, 210, -540 })]
    [InlineData("5", "0,1,2,4,8", new[] { 0, 1, 2, 4, 8 }, new[] { -280f, -540, -140, -540, 0, -540, 140, -540, 280, -540 })]
    [InlineData("1,1", "0,1", new[] { 0, 1 }, new[] { 0f, -600, 1280, -600 })]
    public void EachLayoutPlacesItsSlots(string perPhase, string items, int[] tools, float[] expected)
    {
        // The expected numbers are x, y pairs, so tool k of the list is compared with entries 2k
        // and 2k + 1. In the row "1,1" tool 1 opens the second page and its x is 0 + 1280. In the
        // row "1" with "0,5" the camera, number 5, stands beyond the page's single slot and still
        // gets a place, the same one as tool 0.
        using var fixture = new LevelFixture(LevelFixture.Levels(LevelFixture.Record("1", perPhase, items)));
        for (int k = 0; k < tools.Length; k++) Assert.Equal(new Vector2(expected[2 * k], expected[2 * k + 1]), At(tools[k]));
    }

    [Fact]
    public void AnEntryWithASpaceCountsItsQuestsButPlacesNothing()
    {
        using var fixture = new LevelFixture(LevelFixture.Levels(LevelFixture.Record("1", " 2", "0,1")));
        // The quest count reads " 2" as the number 2, but no layout is applied for the text with
        // the space, so tool 0 keeps its starting position.
        Assert.Equal(new[] { 2 }, LevelFixture.Manager.phaseQuests);
        Assert.Equal(new Vector2(9000, 9000), At(0));
    }

    // A tool where layout "3" looks for the camera: the two tool slots take the first two, the third waits for the next page.
    [Fact]
    public void LayoutThreeWithAToolInTheMiddleLeavesTheThirdForTheNextPage()
    {
        // Tools 0 and 1 take the outer slots at -200 and 200, and the middle one at 0 stays empty.
        // Tool 2 then gets the single slot of the second page, 0 + 1280.
        using var fixture = new LevelFixture(LevelFixture.Levels(LevelFixture.Record("1", "3,1", "0,1,2")));
        Assert.Equal((new Vector2(-200, -540), new Vector2(200, -540), new Vector2(1280, -600)), (At(0), At(1), At(2)));
    }

    // A plain object in a tool slot is skipped without moving on, so the same object blocks the page.
    [Fact]
    public void APlainObjectInAToolSlotIsSkippedAndStaysPut()
    {
        using var fixture = new LevelFixture(LevelFixture.Levels(LevelFixture.Record("1", "2", "3,0")));
        Assert.Equal((new Vector2(9000, 9000), new Vector2(9000, 9000)), (At(3), At(0)));
    }

    [Fact]
    public void Item20InTheMiddleOfAFivePageKeepsAllItsSpots()
    {
        using var fixture = new LevelFixture(LevelFixture.Levels(LevelFixture.Record("1", "5", "0,1,6,2,4")));
        var item20 = LevelFixture.Tools[6]!.GetComponent<ZKE_HoldItemOverItem>()!;
        Assert.Equal(new Vector2(0, -540), At(6));
        // An ordinary hold tool such as tool 0 ends with one target out of its two spots. Item20
        // keeps both in AllTargetItems and has no TargetItems.
        Assert.Equal((2, 0), (item20.AllTargetItems.Count, item20.TargetItems.Count));
        Assert.Single(LevelFixture.Tools[0]!.GetComponent<ZKE_HoldItemOverItem>()!.TargetItems);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("something", false)]
    [InlineData(ZKE_VideoItem.ToolUnlockMarker, true)]
    public void AVideoToolOnAFivePageIsOpenOnlyByItsToolRecord(string? stored, bool open)
    {
        // The tool record is stored before the scene starts, so it is there when the page is laid
        // out; the null row stores nothing.
        using var fixture = new LevelFixture(LevelFixture.Levels(LevelFixture.Record("1", "5", "0,1,7,2,4")), beforeStart: () =>
        {
            if (stored is not null) GameScope.Run(DentistGame.Id, () => Preferences.SetString(ZKE_VideoItem.ToolKey(7), stored));
        });
        var tool = LevelFixture.Tools[7]!;
        // An open tool has hold and drag switched on and no ZKE_VideoItem; a locked one has both
        // off and still carries it. Stored text other than the marker leaves the tool locked.
        Assert.Equal((open, open, !open),
            (tool.GetComponent<ZKE_HoldItemOverItem>()!.Enabled, tool.GetComponent<ZKE_ItemDragScript>()!.Enabled, tool.GetComponent<ZKE_VideoItem>() is not null));
    }

    [Fact]
    public void ToolsThePatientDoesNotUseGoWithTheirSpots()
    {
        using var fixture = new LevelFixture(LevelFixture.Levels(LevelFixture.Record("1", "2", "0,1")));
        fixture.Host.Step(0.02f);
        Assert.False(LevelFixture.Tools[2].IsAlive());
        Assert.Null(World.Find("Canvas/Inner/Spot2_0"));
        Assert.Null(World.Find("Canvas/Inner/Spot2_1"));
        // A listed tool keeps at least one of its two spots. Which one is not fixed here, so
        // either will do.
        Assert.NotNull(World.Find("Canvas/Inner/Spot1_0") ?? World.Find("Canvas/Inner/Spot1_1"));
        Assert.True(LevelFixture.Tools[3].IsAlive());
        Assert.True(LevelFixture.Tools[5].IsAlive());
    }

    // Patient 0 reads record "1"; a record that cannot be played is passed over like a missing one.
    [Theory]
    [InlineData("<level id=\"2\"><numberOfPhases>1</numberOfPhases><itemsPerPhase>1</itemsPerPhase><itemsList>0</itemsList><itemDependsOnThisItemList>0</itemDependsOnThisItemList><itemThatNeedsToBeDoneBeforeThisOne>0</itemThatNeedsToBeDoneBeforeThisOne></level>")]
    [InlineData("<level id=\"1\"><numberOfPhases>2</numberOfPhases><itemsPerPhase>1</itemsPerPhase><itemsList>0</itemsList><itemDependsOnThisItemList>0</itemDependsOnThisItemList><itemThatNeedsToBeDoneBeforeThisOne>0</itemThatNeedsToBeDoneBeforeThisOne></level>")]
    [InlineData("<level id=\"1\"><numberOfPhases>1</numberOfPhases><itemsPerPhase>1</itemsPerPhase><itemsList>0,1</itemsList><itemDependsOnThisItemList>0</itemDependsOnThisItemList><itemThatNeedsToBeDoneBeforeThisOne>0,0</itemThatNeedsToBeDoneBeforeThisOne></level>")]
    [InlineData("<level id=\"1\"><numberOfPhases>1</numberOfPhases><itemsPerPhase>1</itemsPerPhase><itemsList>0,x</itemsList><itemDependsOnThisItemList>0,0</itemDependsOnThisItemList><itemThatNeedsToBeDoneBeforeThisOne>0,0</itemThatNeedsToBeDoneBeforeThisOne></level>")]
    [InlineData("<level id=\"1\"><numberOfPhases>1</numberOfPhases><itemsPerPhase>1</itemsPerPhase><itemsList>0,40</itemsList><itemDependsOnThisItemList>0,0</itemDependsOnThisItemList><itemThatNeedsToBeDoneBeforeThisOne>0,0</itemThatNeedsToBeDoneBeforeThisOne></level>")]
    [InlineData("<level id=\"1\"><numberOfPhases>one</numberOfPhases></level>")]
    public void AnUnplayableOrMissingRecordLeavesNoPagesAndRemovesEveryTool(string record)
    {
        // The rows hold, in turn: a record for id 2 only; two phases with one entry in
        // itemsPerPhase; two items with one entry in a dependency list; an item that is not a
        // number; item 40, where the fixture has nine tools; and a phase count that is not a
        // number, with no lists at all.
        using var fixture = new LevelFixture("<xml>" + record + "</xml>");
        fixture.Host.Step(0.02f);
        Assert.Empty(LevelFixture.Manager.phaseQuests);
        // Plain objects and the camera are left out because they stay alive even when no record
        // lists them.
        Assert.All(LevelFixture.Kinds.Select((kind, i) => (kind, i)).Where(t => t.kind is not ("plain" or "camera")),
            t => Assert.False(LevelFixture.Tools[t.i].IsAlive()));
    }

    [Fact]
    public void TheFirstOfTwoRecordsWithOneIdIsUsed()
    {
        using var fixture = new LevelFixture(LevelFixture.Levels(LevelFixture.Record("1", "1", "0"), LevelFixture.Record("1", "2", "0,1")));
        Assert.Equal(new[] { 1 }, LevelFixture.Manager.phaseQuests);
    }

    [Fact]
    public void TheShippedLevelsArePlayableForEveryPatient()
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "resources", "Dentist", "Levels.xml"));
        var records = LevelsResource.Check(text, 15).ToList();
        // Ids must run from "1" to "8" in the order Check returns them.
        Assert.Equal(Enumerable.Range(1, 8).Select(i => i.ToString()), records.Select(r => r.Id));
        Assert.All(records, r => Assert.Null(r.Fault));
        var all = Enumerable.Range(1, 8).Select(i => LevelsResource.Find(text, i.ToString(), 15)!).ToList();
        Assert.All(all, r => Assert.Contains(ZKE_LevelManager.RottenToothToolIndex, r.ItemsList));
        // The comparison is by exact text, so an entry such as " 2", which would place nothing,
        // fails here just as an unknown layout would.
        Assert.Equal(new[] { "1", "2", "3", "4", "5" }, all.SelectMany(r => r.ItemsPerPhase).Distinct().Order());
        Assert.Contains(all, r => r.ItemsPerPhase.Contains("5") && r.ItemsList.Contains(13));
    }

    // A patient whose record lists no camera has none on screen: none drawn at the holder's origin, none to tap.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void TheCameraIsThereOnlyForAPatientWhoseRecordListsIt(int patient)
    {
        using var rig = DentistRig.Treating(patient);
        new Treatment(rig).OpenMouth();
        var manager = Treatment.Manager;
        var camera = manager.cameraPhaseButton!;
        // Records name tools by number, and the camera's number is its position in ToolNames.
        bool listed = manager.thisCharacterItemsIndices.Contains(LevelBuilder.ToolNames.ToList().IndexOf(PageLayout.CameraButtonName));
        Assert.Equal(listed, camera.ActiveInHierarchy);
        // An unlisted camera must also be missing from what lies under its centre point, so it
        // cannot catch a tap there.
        if (!listed) Assert.DoesNotContain(camera, EventSystem.RaycastAll(DentistRig.ScreenOf(camera)).Select(h => h.Object));
    }
}
