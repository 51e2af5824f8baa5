using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Kit;

/// <summary>
/// A singleton component that registers each new copy when it is created (a later copy replaces an
/// earlier one). <see cref="Show"/> and <see cref="Hide"/> switch the registered copy's object on and off.
/// </summary>
public abstract class Pexo_ComponentSingletonObject<T> : Pexo_SingletonObject<T> where T : Pexo_ComponentSingletonObject<T>
{
    protected override void OnCreated() => SetInstance((T)this);

    public virtual void Show() => Switch(true);

    public virtual void Hide() => Switch(false);

    private static void Switch(bool active)
    {
        if (instance is { } shown) shown.SceneObject.SetActive(active);
        else Log.Warning($"{typeof(T).Name}: nothing registered to {(active ? "show" : "hide")}");
    }
}
