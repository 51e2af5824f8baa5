namespace Playroom.Engine;

/// <summary>One call a scripted host received: the method and its arguments as text.</summary>
public sealed record HostCall(string Method, IReadOnlyList<string> Args)
{
    public override string ToString() => Args.Count == 0 ? Method : $"{Method}({string.Join(", ", Args)})";
}
