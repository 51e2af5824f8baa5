using System.Collections;

namespace Playroom.Engine;

/// <summary>Handle of a running timed routine.</summary>
public sealed class Routine : IRoutineWait
{
    internal readonly Stack<IEnumerator> Stack = new();

    internal Routine(Component owner, IEnumerator body, string? name)
    {
        Owner = owner;
        Name = name ?? NameOf(body);
        Stack.Push(body);
    }

    public Component Owner { get; }

    /// <summary>The method the routine came from.</summary>
    public string Name { get; }

    public bool IsRunning { get; private set; } = true;

    bool IRoutineWait.KeepWaiting => IsRunning;

    public void Stop() => IsRunning = false;

    internal void Finish() => IsRunning = false;

    // What the routine waits for now.
    internal RoutineWaitKind WaitKind;
    internal long YieldFrame;
    internal double ResumeAt;
    internal object? WaitObject;

    // Compiler-made iterator types are named "<Method>d__N".
    private static string NameOf(IEnumerator body)
    {
        var typeName = body.GetType().Name;
        int end = typeName.IndexOf('>');
        return typeName.StartsWith('<') && end > 1 ? typeName[1..end] : typeName;
    }
}

internal enum RoutineWaitKind { Frame, GameSeconds, RealSeconds, EndOfFrame, PhysicsStep, Condition, Custom }
