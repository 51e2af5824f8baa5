/*
 * Makes bubbles while the soap is held over the pet. StartMakingBubbles has the base class call
 * CreateBubbles by name every Period until StopMakingBubbles cancels it. Each probe that hits
 * something plays the sound and animation and reports one bubble to the bath manager.
 */
using Playroom.Engine;
using Playroom.Games.PetDoctor.Art;
using Playroom.Games.PetDoctor.Care;
using Playroom.Template.Sound;

namespace Playroom.Games.PetDoctor.Bath;

/// <summary>The soap: while held over the pet it makes a bubble every quarter second.</summary>
public sealed class PWE_Soap : ProbeTool
{
    public UiTemplate? bubbleTemplate { get; set; }

    protected override float Period => 0.25f;
    protected override string Layer => PetLayers.SoapInteract;
    protected override string ProbeMethod => nameof(CreateBubbles);

    public void StartMakingBubbles() => StartProbing();

    public void StopMakingBubbles() => StopProbing();

    public void CreateBubbles()
    {
        var hits = Probe();
        // This mask serves only the log; Probe builds its own from Layer.
        int mask = PhysicsLayers.GetMask(PetLayers.SoapInteract);
        Log.Info("Layer mask: " + mask);
        Log.Info("Layer: " + PhysicsLayers.NameToLayer(PetLayers.SoapInteract));
        if (hits.Count == 0) return;
        PWE_SoundManager.Instance?.PlaySound("Soap");
        if (bubbleTemplate is not null)
        {
            // One bubble per probe, however many colliders were hit: it becomes a child of the
            // first hit but is then moved to the soap's position.
            var bubble = bubbleTemplate.Copy(hits[0].Transform);
            bubble.Transform.Position = Transform.Position;
        }
        GetComponent<StateAnimator>()?.SetTrigger("tUpDownClean");
        MiniGame3Manager.Instance?.BubbleCreated();
    }
}
