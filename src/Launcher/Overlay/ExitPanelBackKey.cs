using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>
/// While the "Back to all the games?" panel is open the back key is its alone: the game under it does
/// not see the key, and a press answers no.
/// </summary>
public sealed class ExitPanelBackKey : Component
{
    public SahneKontrol? Overlay { get; set; }

    protected override void OnEnabled() => Input.BeginBackKeyQuestion();

    protected override void OnDisabled() => Input.EndBackKeyQuestion();

    protected override void OnFrame()
    {
        if (Input.QuestionBackPressed) Overlay?.NoBtn();
    }
}
