using Playroom.Engine;

namespace Playroom.Template.Shell.FlagMenus;

/// <summary>
/// A menu or pop-up panel whose open state is the animator's bool "IsOpen"; the scene's animation
/// graph plays the opening and closing from it. The panel stretches over its parent when created.
/// </summary>
public abstract class FlagMenu : Component
{
    public const string OpenFlag = "IsOpen";

    private readonly bool resetHides;
    private StateAnimator? _animtor;

    protected FlagMenu(bool resetHides = true) => this.resetHides = resetHides;

    protected override void OnCreated()
    {
        _animtor = GetComponent<StateAnimator>();
        if (Transform is RectTransform rect) rect.OffsetMin = rect.OffsetMax = System.Numerics.Vector2.Zero;
    }

    public bool IsOpen
    {
        get => Animator?.GetBool(OpenFlag) ?? false;
        set => Animator?.SetBool(OpenFlag, value);
    }

    private StateAnimator? Animator => _animtor ??= GetComponent<StateAnimator>();

    public void ResetObject()
    {
        if (resetHides) SceneObject.SetActive(false);
    }

    public void DisableObject(string gameObjectName)
    {
        var target = World.Find(gameObjectName);
        if (target is not null && target.ActiveSelf) target.SetActive(false);
    }
}
