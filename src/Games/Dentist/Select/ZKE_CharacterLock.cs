using Playroom.Engine;
using Playroom.Template.Services.Ads;

namespace Playroom.Games.Dentist;

/// <summary>A patient entry's lock: 0 open, 1 locked, 2 locked behind a rewarded video.</summary>
public sealed class ZKE_CharacterLock : Component
{
    public int lockType;
    public int lockIndex;

    public void UnlockCharacter()
    {
        if (lockType is not (1 or 2)) return;
        Transform.Find("LockImage")?.SceneObject.SetActive(false);
        lockType = 0;
    }

    public void CharacterClicked()
    {
        if (lockType == 2) ZKE_AdsManager.Instance?.IsVideoRewardAvailable();
    }
}
