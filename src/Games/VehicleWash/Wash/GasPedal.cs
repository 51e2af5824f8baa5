using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>The gas pedal: holding it speeds the test drive up, letting go slows it down.</summary>
public sealed class GasPedal : Component, IPointerPressHandler, IPointerReleaseHandler
{
    public MoveVehicle? move;

    public void OnPointerPress(PointerEventData data) => move?.btnGasPedalPressed();

    public void OnPointerRelease(PointerEventData data) => move?.btnGasPedalReleased();
}
