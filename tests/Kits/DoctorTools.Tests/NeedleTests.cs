/*
 * Checks the sewing panel, where a needle led by the finger passes the two dots of each thread and
 * the stitched threads finish the wound. Build makes the wound, its needle tool and the panel,
 * switches the panel on and presses the needle, so a test starts with the finger down. PassThrough
 * then visits dots by name, and the results are read from ThreadsPatched, the animators, the
 * tool's ItemsDone and the fake host's calls. Scenes own their rig and must be disposed.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Kits.DoctorTools.Tests;

public sealed class NeedleTests
{
    private sealed record Scene(KitRig Rig, StitchingPanel Panel, SceneObject Needle, SceneObject[] Threads, HoldItemOverItem Tool) : IDisposable
    {
        public SceneObject Wound => Tool.TargetItems[0];

        public void PassThrough(params string[] colliders)
        {
            foreach (var name in colliders)
            {
                // The last two characters of the name pick the dot: "Collider21" is thread 2's
                // start at (100, 150) and "Collider22" its end at (100, -100).
                Rig.MoveFinger(PointOf(name));
                // The needle arrives during the first frame, so a second one is needed for the
                // physics step to see it on the dot.
                Rig.Frame();
            }
        }

        public void Dispose() => Rig.Dispose();
    }

    // Thread X's start point at (-300 + 200X, 150), its end point 250 lower.
    private static Vector2 PointOf(string collider) =>
        new(-300 + 200 * (collider[^2] - '0'), collider[^1] == '1' ? 150 : -100);

    /// <summary>
    /// The default speed brings the needle to the finger within a frame; a low one lets a test
    /// watch it lag behind. Pass three threads to stitch one without finishing the wound.
    /// </summary>
    private static Scene Build(ToolKitCopy copy, int threads = 2, float speed = 1000, bool marker = true)
    {
        StitchingPanel panel = null!;
        SceneObject needle = null!;
        HoldItemOverItem tool = null!;
        var threadObjects = new SceneObject[threads];
        var rig = KitRig.Start(copy, r =>
        {
            var wound = r.Spot("Wound", new Vector2(0, -300));
            var looks = UiFactory.Rect("Looks", wound.Transform, Vector2.Zero);
            // Spot has already added its animation and particle holders, so this must be moved to
            // the front: the looks are read as child 0 of the wound, with "Open" at 0 and "Sewn"
            // at 1.
            looks.MoveToFirst();
            UiFactory.Image("Open", looks, Vector2.One, Color.White);
            UiFactory.Image("Sewn", looks, Vector2.One, Color.White).SceneObject.SetActive(false);
            UiFactory.Image("CutSewn", UiFactory.Rect("Cut", wound.Transform, Vector2.Zero), Vector2.One, Color.White).SceneObject.SetActive(false);
            tool = r.HoldTool("Needle", new Vector2(-500, -300), wound);
            KitRig.SetUpLikeTheHost(tool);

            var holder = UiFactory.Rect("SewingWound", r.Canvas, new Vector2(1280, 720));
            // The panel stays inactive while its parts and fields are filled in, and is switched
            // on only after the tool knows its wound.
            holder.SceneObject.SetActive(false);
            // The picture sits in a parent of its own because the wound's turn is applied to that
            // parent.
            var woundPicture = UiFactory.Rect("WoundPicture", UiFactory.Rect("WoundTurn", holder, Vector2.Zero), Vector2.Zero).SceneObject;
            KitRig.Animated(woundPicture, "Empty", "FirstStich", "SecondStich", "ThirdStich");
            for (int x = 1; x <= threads; x++)
            {
                var thread = UiFactory.Rect("Thread" + x, holder, Vector2.Zero).SceneObject;
                KitRig.Animated(thread, "Empty", "Stiched");
                // Child order counts here: the line is child 0 and the stitch image child 1, which
                // is where the tests look for it.
                UiFactory.Rect("Line", thread.Transform, Vector2.Zero);
                UiFactory.Image("Stitch", thread.Transform, Vector2.One, Color.White).Enabled = false;
                foreach (var end in (ReadOnlySpan<char>)['1', '2'])
                    KitRig.Trigger(UiFactory.Rect($"Collider{x}{end}", thread.Transform, Vector2.Zero, PointOf($"Collider{x}{end}")).SceneObject, 40);
                threadObjects[x - 1] = thread;
            }
            needle = UiFactory.Image("NeedlePin", holder, new Vector2(10, 10), Color.White).SceneObject;
            // A 10-unit needle and a 40-unit dot touch when their centres are less than 25 units
            // apart on both axes, so neighbouring threads, 200 apart, cannot be hit together.
            KitRig.Trigger(needle, 10);
            needle.AddComponent(Copies.Needle(copy));
            panel = (StitchingPanel)holder.SceneObject.AddComponent(Copies.Panel(copy));
            if (marker && !copy.IsPetDoctor)
                holder.SceneObject.AddComponent(copy.IsSeaPrincess ? typeof(QOR_ItemGame) : typeof(ZKE_ItemGame));
            panel.Threads = threadObjects;
            panel.Needle = needle;
            panel.WoundAnimationHolder = woundPicture;
            panel.NeedleItem = tool;
            panel.NeedleMovementSpeed = speed;
        });
        // Has to precede the activation below, so that the panel opens with a wound to work on.
        tool.ActiveGameobject = tool.TargetItems[0];
        panel.SceneObject.SetActive(true);
        if (panel.GetComponent<ItemGame>() is { } game) game.PartOfPhase = true;
        rig.Seconds(0.3f);
        // Without this press the needle stitches nothing, whatever it passes.
        panel.MouseDown();
        return new Scene(rig, panel, needle, threadObjects, tool);
    }

    /// <summary>
    /// An end point alone does nothing. Another thread's end between 11 and 12 leaves the start
    /// remembered, but another thread's start replaces it, so 11, 21, 12 gives 0. In the fourth row
    /// 21, 22 stitches thread 2, and the later 11, 22 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Collider12" }, 0)]
    [InlineData(new[] { "Collider11", "Collider22", "Collider12" }, 1)]
    [InlineData(new[] { "Collider11", "Collider21", "Collider12" }, 0)]
    [InlineData(new[] { "Collider21", "Collider22", "Collider11", "Collider22" }, 1)]
    [InlineData(new[] { "Collider11", "Collider12", "Collider11", "Collider12" }, 1)]
    public void A_thread_is_stitched_by_its_start_point_then_its_end_point(string[] path, int stitched)
    {
        using var s = Build(ToolKitCopy.Dentist, threads: 3);
        s.PassThrough(path);
        Assert.Equal(stitched, s.Panel.ThreadsPatched);
    }

    [Theory]
    [InlineData("PWE")]
    [InlineData("QOR")]
    [InlineData("ZKE")]
    public void Without_a_finger_on_the_needle_nothing_is_stitched_neither_by_a_panel_growing_in_nor_by_a_needle_passing_the_dots(string prefix)
    {
        using var s = Build(Copies.Named(prefix), threads: 2);
        s.Panel.MouseUp();
        var holder = s.Panel.Transform;
        holder.LocalScale = Vector3.Zero;
        // Growing the panel sweeps the dots outwards past the needle, which could touch them with
        // no finger involved.
        for (float scale = 0; scale <= 1f; scale += 0.1f)
        {
            holder.LocalScale = new Vector3(scale);
            s.Rig.Frame();
        }
        foreach (var name in new[] { "Collider11", "Collider12", "Collider21", "Collider22" })
        {
            // Places the needle straight on each dot, converting canvas units to world space, so
            // contact happens without any finger movement.
            s.Needle.Transform.Position = s.Rig.Canvas.TransformPoint(new Vector3(PointOf(name), 0));
            s.Rig.Frame();
        }
        Assert.Equal(0, s.Panel.ThreadsPatched);
        Assert.All(s.Threads, t => Assert.False(KitScene.ChildAt(t, 1)!.GetComponent<Image>()!.Enabled));

        // The same scene must still work after a new press, which shows that the zero above came
        // from the missing finger and not from a dead panel.
        s.Panel.MouseDown();
        s.PassThrough("Collider11", "Collider12");
        Assert.Equal(1, s.Panel.ThreadsPatched);
    }

    [Fact]
    public void An_already_stitched_thread_counts_nothing_and_forgets_the_start_point()
    {
        using var s = Build(ToolKitCopy.SeaPrincess, threads: 3);
        // The first pair stitches the thread; the second pair runs over it again, leaving the
        // count at 1 and the remembered start cleared.
        s.PassThrough("Collider11", "Collider12", "Collider11", "Collider12");
        Assert.Equal(1, s.Panel.ThreadsPatched);
        Assert.Equal("", s.Needle.GetComponent<StitchingNeedle>()!.LastColliderName);
    }

    [Fact]
    public void The_needle_catches_only_within_two_units_of_the_finger()
    {
        using var s = Build(ToolKitCopy.Dentist, threads: 3, speed: 1);
        var collider = s.Needle.GetComponent<Collider2D>()!;
        s.Rig.MoveFinger(PointOf("Collider11"));
        // The slow needle is still far from the finger, and its collider stays off so that it
        // cannot catch dots on the way.
        Assert.False(collider.Enabled);
        s.PassThrough("Collider11");
        Assert.Equal("", s.Needle.GetComponent<StitchingNeedle>()!.LastColliderName);
        // Long enough for the slow needle to reach the resting finger; the collider then switches
        // on and the dot beneath is caught without another move.
        s.Rig.Seconds(8f);
        Assert.True(collider.Enabled);
        Assert.True(Vector3.Distance(s.Needle.Transform.Position, s.Rig.Canvas.TransformPoint(new Vector3(PointOf("Collider11"), 0))) <= StitchingPanel.CatchDistance);
        Assert.Equal("Collider11", s.Needle.GetComponent<StitchingNeedle>()!.LastColliderName);
    }

    /// <summary>
    /// The rig's "TopLimit" stands at height 300 and the finger goes to 400, so PWE and QOR stop at
    /// 300 while ZKE reaches 400. Heights are compared to the whole unit.
    /// </summary>
    [Theory]
    [InlineData("PWE", 300f)]
    [InlineData("QOR", 300f)]
    [InlineData("ZKE", 400f)]
    public void Above_the_top_limit_the_needle_runs_along_it_but_the_dentist_s_follows_anywhere(string prefix, float expectedY)
    {
        using var s = Build(Copies.Named(prefix), threads: 1);
        s.Rig.MoveFinger(new Vector2(0, 400));
        Assert.Equal(expectedY, s.Rig.Canvas.InverseTransformPoint(s.Needle.Transform.Position).Y, 0);
    }

    [Theory]
    [InlineData("QOR")]
    [InlineData("ZKE")]
    public void Two_threads_finish_the_wound_sew_it_and_count_the_needle_once(string prefix)
    {
        using var s = Build(Copies.Named(prefix));
        s.PassThrough("Collider11", "Collider12");
        Assert.Equal("FirstStich", KitRig.State(KitScene.AnimatorOf(s.Panel.WoundAnimationHolder)));
        s.PassThrough("Collider21", "Collider22");
        Assert.Equal("SecondStich", KitRig.State(KitScene.AnimatorOf(s.Panel.WoundAnimationHolder)));
        Assert.Equal("Stiched", KitRig.State(KitScene.AnimatorOf(s.Threads[1])));
        // Gives the panel time to play its ending before the tool's spot is marked done and
        // reported.
        s.Rig.Seconds(3f);
        Assert.True(s.Tool.ItemsDone[0]);
        Assert.Equal(1, s.Rig.Fake.Reports);
        var looks = KitScene.ChildAt(s.Wound, 0);
        Assert.False(KitScene.ChildAt(looks, 0)!.ActiveSelf);
        Assert.True(KitScene.ChildAt(looks, 1)!.ActiveSelf);
        // Two stitched threads leave two plays of this sound for ZKE and none for QOR.
        Assert.Equal(prefix == "ZKE" ? 2 : 0, s.Rig.Fake.Count("Play WoundStichedSound"));
    }

    [Fact]
    public void The_pet_doctor_s_needle_tells_the_skin_care_and_shows_the_sewn_cut()
    {
        using var s = Build(ToolKitCopy.PetDoctor, threads: 1);
        s.PassThrough("Collider11", "Collider12");
        s.Rig.Seconds(0.3f);
        Assert.True(s.Tool.ItemsDone[0]);
        // One thread is enough for this copy. The full list also shows that WoundSewn takes the
        // place of a report to the host.
        Assert.Equal(["Play WoundStichedSound", "WoundSewn"], s.Rig.Fake.Calls);
        Assert.True(KitScene.Child(s.Wound, "Cut/CutSewn")!.ActiveSelf);
        Assert.False(s.Wound.GetComponent<Image>()!.Enabled);
    }

    [Fact]
    public void The_wound_turns_by_its_drawn_angle_for_the_first_spot()
    {
        using var s = Build(ToolKitCopy.SeaPrincess, threads: 1);
        Assert.InRange(s.Panel.WoundAngle1, -30, -1);
        float turn = s.Panel.WoundAnimationHolder!.Transform.Parent!.LocalEulerAngles.Z;
        // The drawn angle is negative while the transform reads from 0 to 360, so an angle of -20
        // is expected as 340.
        Assert.Equal((s.Panel.WoundAngle1 + 360) % 360, turn, 1);
    }
}
