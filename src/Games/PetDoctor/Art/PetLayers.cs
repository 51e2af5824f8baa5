using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Art;

/// <summary>The physics layers and tags the care games test against.</summary>
public static class PetLayers
{
    public const string SoapInteract = "SoapInteract";
    public const string TowelInteract = "TowelInteract";
    public const string MosquitoInteract = "MosquitoInteract";
    public const string PetHairTag = "PetHair";
    public const string BugsColliderTag = "BugsCollider";

    public const int SoapLayer = 12;
    public const int TowelLayer = 13;
    public const int MosquitoLayer = 14;

    /// <summary>Names the layers; each care scene's builder runs it (the layer names reset between runs).</summary>
    public static void Install()
    {
        PhysicsLayers.SetName(SoapLayer, SoapInteract);
        PhysicsLayers.SetName(TowelLayer, TowelInteract);
        PhysicsLayers.SetName(MosquitoLayer, MosquitoInteract);
    }
}
