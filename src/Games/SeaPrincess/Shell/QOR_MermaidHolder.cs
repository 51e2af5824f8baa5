/*
 * Runs the guide as two routines over one cover object: Show brings her in and Hide sends her off.
 * The cover's image and collider are on from the first activation, while the button waits until
 * she has arrived. SeaGuide builds the object, binds the button to HideMermaid and supplies the
 * arrive and depart clips.
 */
using System.Collections;
using Playroom.Engine;

namespace Playroom.Games.SeaPrincess;

/// <summary>
/// The guide who greets each activity: her cover takes the screen at once, she slides in after a delay
/// with a line from her pool, and a tap on her (allowed a second after she arrives) sends her away.
/// </summary>
public sealed class QOR_MermaidHolder : Component
{
    public const string ArriveState = "MermaidArrive";
    public const string DepartState = "MermaidDepart";

    public Text? text;
    public string[] textPool = [];
    public SceneObject? animHolder;
    public StateAnimator? anim;

    /// <summary>
    /// The running Show, kept so that a new Show or a Hide can stop it.
    /// </summary>
    private Routine? showing;

    /// <summary>
    /// Looked up at each use, so it does not matter that SeaGuide adds the button after this
    /// component.
    /// </summary>
    private Button? Button => GetComponent<Button>();
    private Image? Image => GetComponent<Image>();
    private Collider2D? Collider => GetComponent<Collider2D>();

    protected override void OnFirstActive()
    {
        SetParts(button: false, image: true, collider: true);
        animHolder = Transform.ChildCount > 0 ? Transform.GetChild(0).SceneObject : null;
        anim = animHolder?.GetComponent<StateAnimator>();
        animHolder?.SetActive(false);
        if (text.IsAlive() && textPool.Length > 0) text!.Content = textPool[Rng.Range(0, textPool.Length)];
    }

    public void ShowMermaid(float delay)
    {
        showing?.Stop();
        showing = StartRoutine(Show(delay));
    }

    public void HideMermaid() => StartRoutine(Hide());

    private IEnumerator Show(float delay)
    {
        SetParts(button: null, image: true, collider: true);
        yield return Wait.Seconds(delay);
        animHolder?.SetActive(true);
        // With a delay of 2 she appears at 2 seconds and can be tapped at 3; her arrival clip
        // takes 0.6 of that second.
        yield return Wait.Seconds(1f);
        SetParts(button: true, image: null, collider: null);
    }

    private IEnumerator Hide()
    {
        // Without this stop, a Show still waiting would switch the button back on after she was
        // sent away.
        showing?.Stop();
        SetParts(button: false, image: false, collider: null);
        if (anim.IsAlive()) anim!.Play(DepartState, -1, 0f);
        yield return Wait.EndOfFrame;
        // The collider goes later than the image, so the cover keeps its hit area through the
        // frame of the tap.
        SetParts(button: null, image: null, collider: false);
        yield return Wait.Seconds(1f);
        animHolder?.SetActive(false);
    }

    /// <summary>
    /// Null leaves a part as it is, and a part the object lacks is skipped.
    /// </summary>
    private void SetParts(bool? button, bool? image, bool? collider)
    {
        if (button is { } b && Button is { } btn) btn.Enabled = b;
        if (image is { } i && Image is { } img) img.Enabled = i;
        if (collider is { } c && Collider is { } col) col.Enabled = c;
    }
}
