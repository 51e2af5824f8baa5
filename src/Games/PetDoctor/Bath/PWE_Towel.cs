/*
 * Counts towel rubs and swaps the towel's picture. Probing calls TowelClean by name every Period,
 * and each probe with a hit reports one rub to the bath manager. The picture methods are separate
 * from the probing and share oldTowel, which holds the picture to put back.
 */
using Playroom.Engine;
using Playroom.Games.PetDoctor.Art;
using Playroom.Games.PetDoctor.Care;
using Playroom.Template.Sound;

namespace Playroom.Games.PetDoctor.Bath;

/// <summary>The towel: while held over the pet it counts a rub every 0.3 s; it shows a crumpled picture while held.</summary>
public sealed class PWE_Towel : ProbeTool
{
    public const float UnsetDelay = 0.2f;

    public Sprite? towelImage { get; set; }

    public Sprite? oldTowel { get; private set; }

    protected override float Period => 0.3f;
    protected override string Layer => PetLayers.TowelInteract;
    protected override string ProbeMethod => nameof(TowelClean);

    private Image? Picture => Transform.ChildCount > 0 ? Transform.GetChild(0).SceneObject.GetComponent<Image>() : null;

    public void StartTowelCleaning() => StartProbing();

    public void StopTowelCleaning() => StopProbing();

    public void SetTowelImage()
    {
        if (Picture is not { } picture) return;
        // Putting the saved picture back first means a second call without a restore between saves
        // the normal picture again, not towelImage.
        if (oldTowel is not null) picture.Sprite = oldTowel;
        oldTowel = picture.Sprite;
        picture.Sprite = towelImage;
    }

    public void UnSetTowelImage() => CallLater(nameof(RestoreTowelImage), UnsetDelay);

    public void RestoreTowelImage()
    {
        // Before the first SetTowelImage nothing is saved, so the picture stays as it is.
        if (Picture is { } picture && oldTowel is not null) picture.Sprite = oldTowel;
    }

    public void TowelClean()
    {
        if (Probe().Count == 0) return;
        // Rubs come every 0.3 s, so a sound still playing is left to run on.
        if (PWE_SoundManager.Instance is { } sounds && !sounds.IsPlaying("Towel")) sounds.PlaySound("Towel");
        GetComponent<StateAnimator>()?.SetTrigger("tUpDownClean");
        MiniGame3Manager.Instance?.TowelUsed();
    }
}
