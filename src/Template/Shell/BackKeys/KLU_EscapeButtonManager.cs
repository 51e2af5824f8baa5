/*
 * Runs the inherited back-key handling with the KLU row and exposes that row's stack statically.
 */
namespace Playroom.Template.Shell.BackKeys;

/// <summary>The room-tidying game's back-key manager.</summary>
public sealed class KLU_EscapeButtonManager : BackKeyManager
{
    public KLU_EscapeButtonManager() : base(BackKeyRows.KLU) { }

    public static Stack<string> EscapeButonFunctionStack => BackKeyStacks.For(BackKeyRows.KLU.Prefix);

    /// <summary>
    /// "ClosePopUpMenuEsc" with "Shop" is pushed as "ClosePopUpMenuEsc*Shop", which Dispatch splits
    /// at the star.
    /// </summary>
    public static void AddEscapeButonFunction(string functionName, string functionParam) =>
        BackKeyStacks.Add(BackKeyRows.KLU.Prefix, functionName, functionParam);
}
