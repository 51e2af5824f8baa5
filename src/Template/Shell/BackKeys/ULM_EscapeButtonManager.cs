/*
 * Binds the shared back-key manager to the row BackKeyRows.ULM; the static members reach that
 * row's stack through the same prefix, without needing an instance.
 */
namespace Playroom.Template.Shell.BackKeys;

/// <summary>The finger-painting game's back-key manager.</summary>
public sealed class ULM_EscapeButtonManager : BackKeyManager
{
    public ULM_EscapeButtonManager() : base(BackKeyRows.ULM) { }

    public static Stack<string> EscapeButonFunctionStack => BackKeyStacks.For(BackKeyRows.ULM.Prefix);

    public static void AddEscapeButonFunction(string functionName, string functionParam) =>
        BackKeyStacks.Add(BackKeyRows.ULM.Prefix, functionName, functionParam);
}
