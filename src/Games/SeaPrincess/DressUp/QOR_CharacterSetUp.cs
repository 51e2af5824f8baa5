using Playroom.Engine;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.SeaPrincess;

/// <summary>The princess in any scene that shows her: she puts on the run's outfit when she is made.</summary>
public sealed class QOR_CharacterSetUp : Component
{
    public Sprite[] tiara = [], earrings = [], necklace = [], Swimsuits = [];
    public Sprite[] hairFront = [], hairBack = [], tails = [];
    public Image? tiaraObject, necklaceObject, leftEarringsObject, rightEarringsObject, swimsuitObject;
    public Image? hairFrontObject, hairBackObject, tailObject;

    protected override void OnCreated() => DressOn();

    public void DressOn()
    {
        Log.Info("CU JE OBUCEM SA " + QOR_GlobalVariables.currentHair);
        Put(tiaraObject, tiara, QOR_GlobalVariables.currentTiara);
        Put(tailObject, tails, QOR_GlobalVariables.currentTail);
        Put(necklaceObject, necklace, QOR_GlobalVariables.currentNecklace);
        Put(leftEarringsObject, earrings, QOR_GlobalVariables.currentEarrings);
        Put(rightEarringsObject, earrings, QOR_GlobalVariables.currentEarrings);
        Put(hairFrontObject, hairFront, QOR_GlobalVariables.currentHair);
        Put(hairBackObject, hairBack, QOR_GlobalVariables.currentHair);
        Put(swimsuitObject, Swimsuits, QOR_GlobalVariables.currentSwimsuit);
    }

    /// <summary>Shows item <paramref name="index"/> of a category on a part; an index the category lacks leaves the part as it is.</summary>
    public static void Put(Image? part, Sprite[] items, int index)
    {
        if (!part.IsAlive()) return;
        if (index < 0 || index >= items.Length)
        {
            Log.Warning($"The princess has no item {index} for \"{part!.SceneObject.Name}\"");
            return;
        }
        part!.Sprite = items[index];
    }
}
