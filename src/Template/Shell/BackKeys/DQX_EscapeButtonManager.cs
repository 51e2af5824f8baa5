/*
 * Runs the inherited back-key handling with the DQX row; static members reach the same stack
 * without an instance.
 */
namespace Playroom.Template.Shell.BackKeys;

/// <summary>The vehicle wash's back-key manager.</summary>
public sealed class DQX_EscapeButtonManager : BackKeyManager
{
    public DQX_EscapeButtonManager() : base(BackKeyRows.DQX) { }

    public static Stack<string> EscapeButonFunctionStack => BackKeyStacks.For(BackKeyRows.DQX.Prefix);

    /// <summary>
    /// An empty parameter stores the name alone.
    /// </summary>
    public static void AddEscapeButonFunction(string functionName, string functionParam) =>
        BackKeyStacks.Add(BackKeyRows.DQX.Prefix, functionName, functionParam);
}
