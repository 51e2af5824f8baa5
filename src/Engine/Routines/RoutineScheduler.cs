/*
 * Drives iterators as routines: Start runs a body to its first wait, SetWait records what it
 * yielded, and the three Resume methods pick up the routines whose wait is over. They share
 * ResumeWhere, which tests each routine and hands the ready ones to Advance. Stopping only clears
 * a routine's running flag; the entry leaves the list at the end of the next resume pass, so
 * routines can be stopped while the list is being walked. Game code, both bodies and conditions,
 * runs in the scope of the owner's game.
 */
using System.Collections;

namespace Playroom.Engine;

/// <summary>Starts, resumes and stops timed routines at their points in the frame.</summary>
internal sealed class RoutineScheduler
{
    private readonly EngineRuntime runtime;
    private readonly List<Routine> routines = new();

    private readonly Func<Routine, bool> frameWaitReady;

    public RoutineScheduler(EngineRuntime runtime)
    {
        this.runtime = runtime;
        frameWaitReady = FrameWaitReady;
    }

    public int Count => routines.Count;

    public Routine? Start(Component owner, IEnumerator body, string? name)
    {
        if (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy)
        {
            Log.Warning($"Routine '{name ?? body.GetType().Name}' couldn't be started because '{owner.Name}' is inactive.");
            return null;
        }
        var routine = new Routine(owner, body, name);
        routines.Add(routine);
        // Runs the body up to its first wait before returning, so the routine handed back may
        // already have finished.
        Advance(routine);
        return routine;
    }

    public Routine? StartByName(Component owner, string method, MessageArgument argument)
    {
        if (!runtime.Messages.TryInvokeForResult(owner, method, argument, out var result))
        {
            Log.Warning($"Routine '{method}' couldn't be started: {owner.GetType().Name} has no such public method.");
            return null;
        }
        // The method has already run by now; a result that is not an iterator gives null without a
        // warning.
        if (result is IEnumerator body) return Start(owner, body, method);
        return null;
    }

    public void StopByName(Component owner, string method)
    {
        // Names also match routines started from an iterator without a name, since Routine then
        // takes one from the iterator's type.
        foreach (var r in routines)
            if (ReferenceEquals(r.Owner, owner) && r.Name == method) r.Stop();
    }

    public void StopAll(Component owner)
    {
        foreach (var r in routines)
            if (ReferenceEquals(r.Owner, owner)) r.Stop();
    }

    public void StopAllOf(SceneObject obj)
    {
        foreach (var r in routines)
            if (ReferenceEquals(r.Owner.SceneObject, obj)) r.Stop();
    }

    /// <summary>Resumes routines waiting on frames, seconds, conditions and other routines.</summary>
    public void ResumeFrameWaits() => ResumeWhere(frameWaitReady);

    private bool FrameWaitReady(Routine r) => r.WaitKind switch
    {
        RoutineWaitKind.Frame => true,
        RoutineWaitKind.GameSeconds => runtime.Clock.GameTimeExact >= r.ResumeAt,
        RoutineWaitKind.RealSeconds => runtime.Clock.RealTimeExact >= r.ResumeAt,
        RoutineWaitKind.Condition => ((ConditionWait)r.WaitObject!).Satisfied,
        RoutineWaitKind.Custom => !((IRoutineWait)r.WaitObject!).KeepWaiting,
        _ => false,
    };

    public void ResumeEndOfFrame() => ResumeWhere(r => r.WaitKind == RoutineWaitKind.EndOfFrame, sameFrame: true);

    public void ResumePhysicsStep() => ResumeWhere(r => r.WaitKind == RoutineWaitKind.PhysicsStep, sameFrame: true);

    private void ResumeWhere(Func<Routine, bool> ready, bool sameFrame = false)
    {
        // Routines started during this pass are added past this count and wait for a later pass.
        // The second bound in the loop keeps the index valid should the list shrink meanwhile.
        int count = routines.Count;
        long frame = runtime.Clock.FrameCount;
        for (int i = 0; i < count && i < routines.Count; i++)
        {
            var r = routines[i];
            if (!r.IsRunning) continue;
            // A frame wait never ends in the frame it began: a yield in frame 10 is first tested
            // in frame 11. End-of-frame and physics waits skip this test, as their point may still
            // come in the same frame.
            if (!sameFrame && r.YieldFrame >= frame) continue;
            bool go;
            using (GameScope.Enter(r.Owner.Game))
            {
                try { go = ready(r); }
                catch (Exception e) { ComponentCalls.Report(r.Owner, e); r.Finish(); continue; }
            }
            if (go) Advance(r);
        }
        routines.RemoveAll(r => !r.IsRunning);
    }

    private void Advance(Routine r)
    {
        using var scope = GameScope.Enter(r.Owner.Game);
        while (r.IsRunning)
        {
            var top = r.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                // An exception in a nested iterator ends the whole routine; the iterators that
                // yielded it are not resumed.
                ComponentCalls.Report(r.Owner, e);
                r.Finish();
                return;
            }
            // The body may have stopped its own routine during MoveNext; whatever it yielded is
            // then ignored.
            if (!r.IsRunning) return;
            if (!moved)
            {
                r.Stack.Pop();
                // A finished nested iterator hands control back to the one that yielded it within
                // the same call, so nesting costs no extra frame.
                if (r.Stack.Count == 0) { r.Finish(); return; }
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                r.Stack.Push(nested);
                continue;
            }
            SetWait(r, top.Current);
            return;
        }
    }

    private void SetWait(Routine r, object? yielded)
    {
        r.YieldFrame = runtime.Clock.FrameCount;
        r.WaitObject = yielded;
        switch (yielded)
        {
            // Zero or negative seconds fail this pattern and fall to the default, a wait of one
            // frame. With game time 10 and 2 seconds, the routine resumes in the first frame pass
            // at 12 or later.
            case SecondsWait { Seconds: > 0 } s:
                r.WaitKind = s.Real ? RoutineWaitKind.RealSeconds : RoutineWaitKind.GameSeconds;
                r.ResumeAt = (s.Real ? runtime.Clock.RealTimeExact : runtime.Clock.GameTimeExact) + s.Seconds;
                break;
            case EndOfFrameWait:
                r.WaitKind = RoutineWaitKind.EndOfFrame;
                break;
            case PhysicsStepWait:
                r.WaitKind = RoutineWaitKind.PhysicsStep;
                break;
            case ConditionWait:
                r.WaitKind = RoutineWaitKind.Condition;
                break;
            case IRoutineWait:
                r.WaitKind = RoutineWaitKind.Custom;
                break;
            default:
                r.WaitKind = RoutineWaitKind.Frame;
                break;
        }
    }
}
