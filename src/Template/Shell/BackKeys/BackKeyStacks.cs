using Playroom.Engine;

namespace Playroom.Template.Shell.BackKeys;

/// <summary>
/// One back-key stack per game (by class prefix), created empty when first asked for and never
/// replaced. Entries are a method name, or a method name, "*" and one parameter.
/// </summary>
public static class BackKeyStacks
{
    public const char Separator = '*';

    private static readonly Dictionary<string, Stack<string>> stacks = new();

    static BackKeyStacks() => StaticState.Register(() =>
    {
        lock (stacks) foreach (var stack in stacks.Values) stack.Clear();
    });

    public static Stack<string> For(string prefix)
    {
        lock (stacks)
        {
            if (!stacks.TryGetValue(prefix, out var stack)) stacks[prefix] = stack = new Stack<string>();
            return stack;
        }
    }

    /// <summary>The entry for a method and its parameter: the name alone when the parameter is empty.</summary>
    public static string Entry(string functionName, string? functionParam) =>
        string.IsNullOrEmpty(functionParam) ? functionName : functionName + Separator + functionParam;

    /// <summary>Pushes the entry; duplicates are allowed and nothing is removed.</summary>
    public static void Add(string prefix, string functionName, string? functionParam) => For(prefix).Push(Entry(functionName, functionParam));

    /// <summary>Pops the top entry only when it is <paramref name="entry"/>; true when it did.</summary>
    public static bool PopIfTop(string prefix, string entry)
    {
        var stack = For(prefix);
        if (stack.Count == 0 || stack.Peek() != entry) return false;
        stack.Pop();
        return true;
    }
}
