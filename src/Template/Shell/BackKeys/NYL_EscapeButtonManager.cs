/*
 * Binds the shared back-key manager to the row BackKeyRows.NYL; the static members reach that
 * row's stack through the same prefix, without needing an instance.
 */
namespace Playroom.Template.Shell.BackKeys;

/// <summary>The potato factory's back-key manager.</summary>
public sealed class NYL_EscapeButtonManager : BackKeyManager
{
    public NYL_EscapeButtonManager() : base(BackKeyRows.NYL) { }

    public static Stack<string> EscapeButonFunctionStack => BackKeyStacks.For(BackKeyRows.NYL.Prefix);

    public static void AddEscapeButonFunction(string functionName, string functionParam) =>
        BackKeyStacks.Add(BackKeyRows.NYL.Prefix, functionName, functionParam);
}
