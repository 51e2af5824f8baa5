namespace Playroom.Engine;

/// <summary>
/// The advertising network behind the ad objects. Calls come from the main thread; the network
/// answers later through the ads' Report methods, from any thread.
/// </summary>
public interface IAdNetwork
{
    void Initialize(string appId);

    void Load(Advertisement ad, AdRequest request);

    void Show(Advertisement ad);

    /// <summary>Hides a shown banner.</summary>
    void Hide(Banner banner);

    void Destroy(Advertisement ad);

    /// <summary>Once a frame on the main thread, with the frame's real seconds.</summary>
    void Update(float realDelta);
}
