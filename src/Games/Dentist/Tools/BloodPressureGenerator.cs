using System.Collections;
using System.Globalization;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;

namespace Playroom.Games.Dentist;

/// <summary>
/// The blood-pressure cuff's display: the first tap on the cuff starts flickering readings, and the tap
/// before the last settles them 0.7 s later. It reads the tapping tool's counts as the touch arrives.
/// </summary>
public sealed class BloodPressureGenerator : Component, IPointerPressHandler
{
    public const float ReadingSeconds = 0.1f;
    public const float StopSeconds = 0.7f;

    public int upperPressure, lowerPressure, heartRate;
    public Text? bloodPressureText;
    public SceneObject? monitor;

    private Routine? readings;

    public bool ChangingValues => readings is { IsRunning: true };

    public void OnPointerPress(PointerEventData data)
    {
        if (GetComponent<ZKE_TapingItem>() is not { } cuff) return;
        if (cuff.TapsOnItem == 0 && cuff.ReadyForTapping) StartChangingValues();
        if (cuff.TapsOnItem == cuff.TapsNeeded - 1) StartRoutine(StopChangingValues());
    }

    public void StartChangingValues()
    {
        readings?.Stop();
        monitor?.SetActive(true);
        readings = StartRoutine(ChangeValues());
    }

    public IEnumerator StopChangingValues()
    {
        yield return Wait.Seconds(StopSeconds);
        readings?.Stop();
    }

    public IEnumerator ChangeValues()
    {
        while (true)
        {
            upperPressure = Rng.Range(100, 139);
            lowerPressure = Rng.Range(65, 95);
            heartRate = Rng.Range(55, 90);
            if (bloodPressureText is not null)
                bloodPressureText.Content = string.Join("\n", new[] { upperPressure, lowerPressure, heartRate }.Select(v => v.ToString(CultureInfo.InvariantCulture)));
            yield return Wait.Seconds(ReadingSeconds);
        }
    }
}
