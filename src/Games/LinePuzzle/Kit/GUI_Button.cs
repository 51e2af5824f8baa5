using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Kit;

/// <summary>
/// A button that calls one handler with its object. Greyed (<see cref="SetGrayShader"/>) it shows the grey
/// material and ignores clicks until <see cref="CancelGrayShader"/>.
/// </summary>
public class GUI_Button : Button
{
    /// <summary>Whether clicks reach the handler.</summary>
    public enum EventCallState
    {
        Off = 0,
        EditorAndRuntime = 1,
        RuntimeOnly = 2,
    }

    public Action<SceneObject>? onButtonEventClick;
    public EventCallState buttonEventState = EventCallState.RuntimeOnly;
    public Text? buttonText;

    protected override void OnCreated()
    {
        base.OnCreated();
        OnClick.AddListener(ClickStep);
    }

    protected override void OnFirstActive()
    {
        base.OnFirstActive();
        buttonText ??= GetComponentInChildren<Text>(includeInactive: true);
    }

    private void ClickStep()
    {
        if (buttonEventState == EventCallState.RuntimeOnly) onButtonEventClick?.Invoke(SceneObject);
    }

    /// <summary>The handler replaces any earlier one.</summary>
    public void SetNewListener(Action<SceneObject>? action) => onButtonEventClick = action;

    public void SetText(string str)
    {
        if (buttonText.IsAlive()) buttonText.Content = str;
    }

    /// <summary>Shown and working, or greyed and hidden.</summary>
    public void SetActive(bool active)
    {
        if (active) CancelGrayShader();
        else SetGrayShader();
        SceneObject.SetActive(active);
    }

    public void SetGrayShader() => Shade(LinePuzzleResources.ImageMaterialGray, EventCallState.Off);

    public void CancelGrayShader() => Shade(LinePuzzleResources.ImageMaterial, EventCallState.RuntimeOnly);

    private void Shade(string material, EventCallState state)
    {
        if (TargetGraphic is { } graphic) graphic.Material = GameScope.Run(LinePuzzleGame.Id, () => Resources.Load<Material>(material));
        buttonEventState = state;
    }
}
