using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Shell.Globals;
using Xunit;

namespace Playroom.Games.Dentist.Tests;

/// <summary>
/// Every patient treated from the carousel to the next-patient button with presses only where a child presses:
/// the patient's face, the drawn tools and spots, each sub-game played in its pop-up, the paging buttons. Every
/// tool the patient lists is used; the run fails if a press cannot be made or the treatment cannot be finished.
/// </summary>
public sealed class PatientPlayThroughTests
{
    private const string PopUps = "Canvas/PopUps";

    public static TheoryData<int, int, bool> Patients()
    {
        var patients = new TheoryData<int, int, bool>();
        for (int patient = 1; patient <= ZKE_LevelSelectManager.PatientCount; patient++)
        {
            patients.Add(patient, 60, false);
            patients.Add(patient, 30, true);
        }
        return patients;
    }

    [Theory]
    [MemberData(nameof(Patients))]
    public void EachPatientIsTreatedFromTheCarouselToTheNextPatient(int patient, int fps, bool nearEdge)
    {
        using var rig = new DentistRig(CharacterSelectScene.Name, step: 1f / fps);
        var play = new Visit(rig, new ChildFinger(rig.Host, rig.Step, nearEdge), nearEdge);
        rig.Seconds(1f);
        play.ChoosePatient(patient);
        play.Finger.Tap("OpenMouthButton");
        rig.Seconds(2.5f);
        var manager = ZKE_LevelManager.levelManager!;
        Assert.Equal(patient - 1, ZKE_GlobalVariables.selectedCharacterIndex);

        ChildFinger.Play(() => play.AllUsed && Shown(manager.nextPatientButton), 150, play.NextMove,
            $"patient {patient}'s treatment never ended; not used: {string.Join(", ", play.Unused)}");
        play.Finger.Tap(manager.nextPatientButton!.Transform);
        rig.Until(() => Scenes.ActiveName == CharacterSelectScene.Name, 6f);
        Assert.Equal(CharacterSelectScene.Name, Scenes.ActiveName);
    }

    private static bool Shown(SceneObject? obj) => obj is { ActiveInHierarchy: true } && ChildFinger.InView(ChildFinger.Drawn(obj.Transform));

    private sealed class Visit(DentistRig rig, ChildFinger finger, bool nearEdge)
    {
        private readonly HashSet<SceneObject> used = [];
        private List<SceneObject> listed = [];

        public ChildFinger Finger => finger;

        private static ZKE_LevelManager Manager => ZKE_LevelManager.levelManager!;

        public bool AllUsed => listed.All(Done);

        public IEnumerable<string> Unused => listed.Where(t => !Done(t)).Select(t => t.Name);

        /// <summary>The forward arrow brings the patient to the middle; a tap on the patient starts the treatment.</summary>
        public void ChoosePatient(int patient)
        {
            var entry = ZKE_LevelSelectManager.lsm!.listOfLevels[patient - 1]!;
            ChildFinger.Play(() => MathF.Abs(ChildFinger.Drawn(entry.Transform).Center.X - Screen.Width / 2f) < 40, 10, () =>
            {
                finger.Tap("ForwardButton");
                rig.Seconds(1f);
            }, $"patient {patient} never came to the middle");
            finger.Tap(entry.Transform);
            rig.Until(() => Scenes.ActiveName == LevelScene.Name, 6f);
            rig.Seconds(1.5f);
            listed = Manager.thisCharacterItemsIndices.Select(i => Manager.allItems[i]!).ToList();
        }

        private bool Done(SceneObject tool) =>
            used.Contains(tool)
            || tool.Name == "RottenToothTool" && Manager.toothOneSet && Manager.toothTwoSet
            || tool.GetComponent<ZKE_HoldItemOverItem>() is { TargetItems.Count: > 0 } hold && hold.CheckIfAllItemsAreFinished()
            || tool.GetComponent<ZKE_TapingItem>() is { TargetItems.Count: > 0 } taping && taping.CheckIfAllItemsAreFinished();

        /// <summary>One thing a child does next: answer an open pop-up, use a tool of this page, take the camera, or page on.</summary>
        public void NextMove()
        {
            if (World.Find(PopUps)!.Transform.Children.FirstOrDefault(p => p.SceneObject.ActiveSelf) is { } popUp)
            {
                rig.Seconds(0.8f);
                SubGame(popUp.SceneObject.Name, popUp.SceneObject.Name == "WatchVideoDialog" ? popUp : popUp.Find("AnimationHolder/Body")!);
                return;
            }
            var camera = listed.FirstOrDefault(t => t.Name == PageLayout.CameraButtonName);
            var tool = listed.FirstOrDefault(t => t != camera && !Done(t) && AtRest(t));
            if (tool is not null) Use(tool);
            else if (camera is not null && !Done(camera) && listed.All(t => t == camera || Done(t)) && AtRest(camera))
            {
                finger.Tap(camera.Transform);
                used.Add(camera);
                rig.Seconds(1f);
            }
            else if (Shown(Manager.nextPhaseButton) && !listed.Any(t => !Done(t) && AtRest(t)))
            {
                finger.Tap(Manager.nextPhaseButton!.Transform);
                rig.Seconds(1.5f);
            }
            else rig.Seconds(0.3f);
        }

        // Drawn in the view and still: on this page and waiting to be taken.
        private bool AtRest(SceneObject tool)
        {
            if (!tool.IsAlive() || !tool.ActiveInHierarchy) return false;
            var before = ChildFinger.Drawn(tool.Transform);
            rig.Host.Step(rig.Step);
            var after = ChildFinger.Drawn(tool.Transform);
            return ChildFinger.InView(after) && Vector2.Distance(before.Center, after.Center) < 0.5f;
        }

        private void Use(SceneObject tool)
        {
            if (tool.GetComponent<ZKE_VideoItem>() is not null)
            {
                // Locked: a tap offers the video, watched to its end it unlocks the tool.
                finger.Tap(tool.Transform);
                rig.Seconds(1f);
                return;
            }
            if (tool.GetComponent<ZKE_StickerTool>() is { } sticker)
            {
                Decorate(tool, sticker);
                return;
            }
            if (tool.GetComponent<ZKE_TapingItem>() is { } taping)
            {
                var spot = ChildFinger.Drawn(taping.TargetItems[taping.ItemsDone.IndexOf(false)].Transform).Center;
                finger.DragOnto(tool.Transform, spot, 0.3f);
                rig.Seconds(1f);
                for (int i = 0; i < taping.TapsNeeded; i++)
                {
                    finger.Tap(tool.Transform);
                    rig.Seconds(0.9f);
                }
                rig.Seconds(1.5f);
                if (taping.CheckIfAllItemsAreFinished()) NoAimLeft(tool, taping.TargetItems);
                return;
            }
            var hold = tool.GetComponent<ZKE_HoldItemOverItem>()!;
            // A new tooth goes on each rotten tooth not yet given one.
            var target = tool.Name == "RottenToothTool"
                ? hold.TargetItems.First(t => !(t.Name.EndsWith('1') ? Manager.toothOneSet : Manager.toothTwoSet))
                : hold.TargetItems[hold.ItemsDone.IndexOf(false)];
            var at = ChildFinger.Drawn(target.Transform).Center;
            // Nothing a child could press lies over the place the tool goes to.
            var over = EventSystem.RaycastAll(at).FirstOrDefault().Object;
            Assert.True(over?.GetComponentInParent<Button>() is null, $"{target.Name} lies under {over?.Name}");
            finger.Carry(tool.Transform, at);
            float wait = hold.ProgressTime * (hold.Rub ? 2 : 1) + (hold.NeedsWaitTime ? hold.WaitTime : 0) + 0.6f;
            if (hold.Rub) finger.Rub(at, wait);
            else rig.Seconds(wait);
            finger.Lift();
            // A tool with a clock finishes when the clock has run.
            rig.Seconds(hold.NeedsToShowClockAnimation ? 4.5f : 1.5f);
            // The gem's sparkles are what it leaves on the forehead; every other finished place is cleared.
            if (hold.TargetItems.Count > 0 && hold.CheckIfAllItemsAreFinished() && tool.Name != "VideoTool") NoAimLeft(tool, hold.TargetItems);
        }

        // A finished tool's places on the patient are treated: nothing is left there to aim at.
        private static void NoAimLeft(SceneObject tool, IEnumerable<SceneObject> spots)
        {
            foreach (var spot in spots)
                if (spot.Transform.Find("AnimationHolder/Look")?.SceneObject.GetComponent<Image>() is { } look)
                    Assert.False(look.Enabled && look.SceneObject.ActiveInHierarchy && look.Color.A * CanvasGroup.AlphaOver(look.Transform) > 0.05f,
                        $"{spot.Name} still shows after {tool.Name} has finished");
        }

        // A sticker goes on a cheek (the second sticker chosen first), the tooth colour on the teeth: each shows at once.
        private void Decorate(SceneObject tool, ZKE_StickerTool sticker)
        {
            Image target;
            if (sticker.isStickerTool)
            {
                finger.Tap(World.Find("StickerChoices")!.Transform.GetChild(1));
                target = World.Find("StickerSpotLeft")!.GetComponent<Image>()!;
            }
            else target = World.Find("Teeth")!.GetComponent<Image>()!;
            var (sprite, colour) = (target.Sprite, target.Color);
            finger.DragOnto(tool.Transform, ChildFinger.Drawn(target.Transform).Center, 0.3f);
            rig.Seconds(1f);
            Assert.True(target.Sprite != sprite || target.Color != colour, $"{tool.Name} left {target.SceneObject.Name} as it was");
            used.Add(tool);
        }

        private void SubGame(string name, Transform body)
        {
            string? tool = name switch
            {
                "ToothFillingPopup" => "Filler", "PotionPopup" => "PotionTool", "BacteriaPopup" => "BacteriaTool", "XRayPopup" => "XRay", _ => null,
            };
            // A finished game's tool may open it again: only a closed game is left.
            if (tool is not null && used.Contains(World.Find(tool)!))
            {
                finger.Tap(body.Find("ButtonExit")!);
                rig.Seconds(1.2f);
                return;
            }
            switch (name)
            {
                case "Tooth1Select" or "Tooth2Select":
                    finger.Tap(body.Find("Choices/Choice" + (nearEdge ? 3 : 1))!);
                    rig.Seconds(1f);
                    return;
                case "WatchVideoDialog":
                    finger.Tap(body.Find("AnimationHolder/Body/ButtonWatch")!);
                    rig.Seconds(0.5f);
                    rig.Network.EndShow(true);
                    rig.Seconds(1.5f);
                    return;
                case "ToothFillingPopup":
                    TraceTheStars(body);
                    break;
                case "PotionPopup":
                    MixThePotions(body);
                    break;
                case "BacteriaPopup":
                    SquashTheBacteria(body);
                    break;
                case "XRayPopup":
                    for (int k = 1; k <= 3; k++)
                    {
                        finger.DragOnto(body.Find("Bone" + k)!, ChildFinger.Drawn(body.Find("Slot" + k)!).Center);
                        rig.Seconds(0.8f);
                    }
                    break;
                default:
                    throw new InvalidOperationException($"the pop-up {name} is open");
            }
            rig.Seconds(1.5f);
            var won = World.Find(tool!)!;
            used.Add(won);
            finger.Tap(body.Find("ButtonExit")!);
            rig.Seconds(1.2f);
            // The won game's place on the patient is treated: its picture has gone, and the tool shows its tick.
            NoAimLeft(won, won.GetComponent<ZKE_HoldItemOverItem>()!.TargetItems);
            Assert.True(won.Transform.Find("DoneMark")!.LocalScale.X > 0.5f, $"{tool} shows no tick after its game");
        }

        // One stroke from star to star with the finger down all the way.
        private void TraceTheStars(Transform body)
        {
            var stars = Enumerable.Range(1, 6).Select(k => ChildFinger.Drawn(body.Find("Game/Star" + k)!).Center).ToArray();
            rig.Host.PointerDown(stars[0]);
            rig.Host.PointerMove(stars[0] + new Vector2(4, 0));
            rig.Host.Step(rig.Step);
            for (int s = 1; s < stars.Length; s++)
                for (int i = 1; i <= 8; i++)
                {
                    rig.Host.PointerMove(Vector2.Lerp(stars[s - 1], stars[s], i / 8f));
                    rig.Host.Step(rig.Step);
                }
            rig.Seconds(3.5f);
            finger.Lift();
        }

        // Each open mission's bottle onto the blender, one pour at a time.
        private void MixThePotions(Transform body)
        {
            var game = body.SceneObject.GetComponent<MagicPotionManager>()!;
            var blender = ChildFinger.Drawn(game.blender!.Transform).Center;
            ChildFinger.Play(() => game.gameFinished, 12, () =>
            {
                var mission = game.missionItems.Select(m => m!.GetComponent<PotionScript>()!).First(m => !m.potionUsed);
                finger.DragOnto(game.potionObjects[mission.potionIndex]!.Transform, blender, 0.2f);
                rig.Seconds(2.6f);
            }, "the potion was never mixed");
        }

        // Taps on the bacteria drawn over the dark; now and then the dark is slid under one.
        private void SquashTheBacteria(Transform body)
        {
            var game = body.SceneObject.GetComponent<MouthBacteriaItemGameManager>()!;
            var darkArea = body.Find("MouthPicture/BlacknessHolder")!;
            int tries = 0;
            ChildFinger.Play(() => MouthBacteriaItemGameManager.points >= game.pointsForLevelComplete, 400, () =>
            {
                var dark = ChildFinger.Drawn(darkArea);
                var live = World.FindComponents<Bacteria>().Where(b => !b.alreadySquashed && b.SceneObject.ActiveInHierarchy)
                    .Select(b => b.Transform.Find("Body/Picture")!).ToArray();
                // One drawn over the dark, where a tap reaches it (not under another).
                var over = live.FirstOrDefault(p => WellInside(dark, ChildFinger.Drawn(p).Center) && ScreenPlayer.Reaches(finger.On(p), p.Parent!.Parent!.SceneObject));
                if (over is not null) finger.Tap(over, over.Parent!.Parent!.SceneObject);
                else if (++tries % 10 == 0 && live.Length > 0)
                {
                    // The dark is taken where no bacterium covers it.
                    var grip = new[] { 0f, 0.3f, -0.3f }.Select(x => dark.Center + new Vector2(dark.Width * x, 0))
                        .FirstOrDefault(p => ScreenPlayer.Reaches(p, darkArea.SceneObject), dark.Center);
                    var nearest = live.Select(p => ChildFinger.Drawn(p).Center).MinBy(p => Vector2.Distance(p, dark.Center));
                    finger.DragOnto(darkArea, nearest + (grip - dark.Center), 0.5f, at: grip);
                    rig.Seconds(0.3f);
                }
                else rig.Frames(5);
            }, "the bacteria were never all squashed");
        }

        private static bool WellInside(Rect dark, Vector2 at)
        {
            var d = (at - dark.Center) / (dark.Size / 2);
            return d.LengthSquared() < 0.8f;
        }
    }
}
