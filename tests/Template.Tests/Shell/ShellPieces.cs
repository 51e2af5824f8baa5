/*
 * Builds the menu pieces that shell tests put into a ShellRig scene and looks them up again.
 * TriggerGame adds a manager and a back-key manager for a prefix, then its panels; the lookups,
 * labels and buttons work on whatever the current scene holds. Everything goes through the rig's
 * canvas, so the builders belong inside a scene-building callback or after the scene has loaded.
 */
using Playroom.Engine;
using Playroom.Template.Shell.BackKeys;
using Playroom.Template.Shell.TriggerMenus;

namespace Playroom.Template.Tests.Shell;

/// <summary>Places one trigger-animated game's manager, back-key manager and panels in a rig scene.</summary>
internal static class ShellPieces
{
    /// <summary>
    /// Arriving and departing take 0.3 seconds each, which is six rig frames; tests must step past
    /// that before they expect an animation to be over.
    /// </summary>
    public static StateGraph TriggerGraph() => PopUpGraphs.Triggered(ClipLibrary.PopUpArrive(0.3f), ClipLibrary.PopUpDepart(0.3f));

    public static StateGraph FlagGraph() => PopUpGraphs.Flag(ClipLibrary.PopUpArrive(0.3f, null), ClipLibrary.PopUpDepart(0.3f, null));

    public static void TriggerGame(string prefix, params string[] panels)
    {
        var canvas = ShellRig.Canvas;
        var keys = new SceneObject("EscapeButtonManager");
        switch (prefix)
        {
            case "KLU": canvas.AddComponent<KLU_MenuManager>(); keys.AddComponent<KLU_EscapeButtonManager>(); break;
            case "DQX": canvas.AddComponent<DQX_MenuManager>(); keys.AddComponent<DQX_EscapeButtonManager>(); break;
            case "ULM": canvas.AddComponent<ULM_MenuManager>(); keys.AddComponent<ULM_EscapeButtonManager>(); break;
            case "NYL": canvas.AddComponent<NYL_MenuManager>(); keys.AddComponent<NYL_EscapeButtonManager>(); break;
            // Any prefix not listed above falls through to the BXA pieces, including a mistyped
            // one, and the panel switch below does the same. This game's back-key manager has no
            // prefix in its type name.
            default: canvas.AddComponent<BXA_MenuManager>(); keys.AddComponent<EscapeButtonManager>(); break;
        }
        foreach (var name in panels)
        {
            switch (prefix)
            {
                case "KLU": ShellRig.Panel<KLU_Menu>(name, TriggerGraph()); break;
                case "DQX": ShellRig.Panel<DQX_Menu>(name, TriggerGraph()); break;
                case "ULM": ShellRig.Panel<ULM_Menu>(name, TriggerGraph()); break;
                case "NYL": ShellRig.Panel<NYL_Menu>(name, TriggerGraph()); break;
                default: ShellRig.Panel<BXA_Menu>(name, TriggerGraph()); break;
            }
        }
    }

    /// <summary>
    /// Asks for the base type, so one property serves all the managers TriggerGame can add.
    /// </summary>
    public static TriggerMenuManager Manager => ShellRig.Canvas.GetComponent<TriggerMenuManager>()!;

    /// <summary>
    /// Finds hidden panels too, which matters because ShellRig.Panel leaves each new panel
    /// inactive.
    /// </summary>
    public static SceneObject PanelNamed(string name) => Playroom.Template.Shell.ShellScene.FindBelow(ShellRig.Canvas, "PopUps/" + name, activeOnly: false)!;

    /// <summary>A label at the end of a slash path below <paramref name="root"/>, making the rectangles on the way.</summary>
    public static Text Label(SceneObject root, string path)
    {
        var (parent, name) = Nest(root, path);
        return UiFactory.Label(name, parent, "", 20, default, Color.Black);
    }

    /// <summary>A button at the end of a slash path below <paramref name="root"/>, making the rectangles on the way.</summary>
    public static Button Button(SceneObject root, string path)
    {
        var (parent, name) = Nest(root, path);
        return UiFactory.Button(name, parent, "", new System.Numerics.Vector2(100, 100), Color.White);
    }

    private static (Transform Parent, string Name) Nest(SceneObject root, string path)
    {
        // For "A/B/C" this makes A below the root and B below A, then returns B with the name "C"
        // for the caller to create. A path without a slash makes nothing and returns the root
        // itself.
        var at = root.Transform;
        var names = path.Split('/');
        foreach (var name in names[..^1]) at = UiFactory.Fill(name, at);
        return (at, names[^1]);
    }

    public static Stack<string> Stack(string prefix) => BackKeyStacks.For(prefix);

    /// <summary>
    /// A stack enumerates from its top, so reversing it lists the oldest entry first: pushing a and
    /// then b reads "a | b". An empty stack gives an empty string.
    /// </summary>
    public static string Entries(string prefix) => string.Join(" | ", Stack(prefix).Reverse());
}
