/*
 * Runs the inherited back-key handling with the BXA row, whose stack callers can also fill
 * statically.
 */
namespace Playroom.Template.Shell.BackKeys;

/// <summary>The iced-drink game's back-key manager.</summary>
public sealed class EscapeButtonManager : BackKeyManager
{
    public EscapeButtonManager() : base(BackKeyRows.BXA) { }

    /// <summary>
    /// The manager empties this stack on scene load, dropping earlier entries.
    /// </summary>
    public static Stack<string> EscapeButonFunctionStack => BackKeyStacks.For(BackKeyRows.BXA.Prefix);

    public static void AddEscapeButonFunction(string functionName, string functionParam) =>
        BackKeyStacks.Add(BackKeyRows.BXA.Prefix, functionName, functionParam);
}
