using Playroom.Engine;

namespace Playroom.Games.SpinningArrow;

/// <summary>
/// A switch button that shows its switch's state: a press (through the input lock) clicks, then toggles.
/// The click comes first, so switching effects off still clicks and switching them on is silent.
/// </summary>
public abstract class FVI_SwitchButton : Component
{
    protected abstract Button? SwitchButton { get; }

    protected abstract Image? SwitchImage { get; }

    protected abstract Sprite? OnSprite { get; }

    protected abstract Sprite? OffSprite { get; }

    protected abstract Action SharedPress { get; }

    protected abstract void Subscribe(bool on);

    protected override void OnFirstActive() => SwitchButton?.OnClick.AddListener(SharedPress);

    protected override void OnEnabled() => Subscribe(true);

    protected override void OnDisabled() => Subscribe(false);

    protected void Show(bool on)
    {
        if (SwitchImage is not null) SwitchImage.Sprite = on ? OnSprite : OffSprite;
    }

    protected static Action PressThen(Action<FVI_AudioManager> toggle) => () =>
    {
        if (!FVI_InputManager.Instance.canInput(FVI_InputManager.ButtonLock, true)) return;
        var audio = FVI_AudioManager.Instance;
        audio.PlayButtonClickSound();
        toggle(audio);
    };
}
