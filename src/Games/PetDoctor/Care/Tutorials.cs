/*
 * Provides the pointing hand for three care games, as CareTutorial subclasses that differ only in
 * their constructor arguments. Each type keeps its own static instance. The feeding manager, for
 * one, reaches its hand through PWE_Minigame5Tutorial.Instance, calling NextAnimation when a phase
 * loads and TaskFinished when a tool has done its work.
 */
using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Care;

// The three care games' hands; each scene's hand object takes the static instance while no live one holds it.

public sealed class PWE_MiniGame1Tutorial() : CareTutorial("MG1Tut", null, activatesHolder: true, logsTaskFinished: true)
{
    private static PWE_MiniGame1Tutorial? instance;

    static PWE_MiniGame1Tutorial() => StaticState.Register(() => instance = null);

    /// <summary>
    /// A destroyed hand can still sit in the field, so the getter tests it and gives null instead;
    /// callers must allow for null.
    /// </summary>
    public static PWE_MiniGame1Tutorial? Instance => instance.IsAlive() ? instance : null;

    protected override void OnCreated()
    {
        if (!instance.IsAlive()) instance = this;
        base.OnCreated();
    }
}

public sealed class MiniGame3Tutorial() : CareTutorial("MG3Tut", "Tut1MG3", activatesHolder: false, logsTaskFinished: false)
{
    private static MiniGame3Tutorial? instance;

    static MiniGame3Tutorial() => StaticState.Register(() => instance = null);

    public static MiniGame3Tutorial? Instance => instance.IsAlive() ? instance : null;

    protected override void OnCreated()
    {
        // A second hand created while the first lives leaves the field alone, but still runs the
        // base set-up below.
        if (!instance.IsAlive()) instance = this;
        base.OnCreated();
    }
}

public sealed class PWE_Minigame5Tutorial() : CareTutorial("MG5Tut", "Tut1MG5", activatesHolder: false, logsTaskFinished: true)
{
    private static PWE_Minigame5Tutorial? instance;

    static PWE_Minigame5Tutorial() => StaticState.Register(() => instance = null);

    public static PWE_Minigame5Tutorial? Instance => instance.IsAlive() ? instance : null;

    protected override void OnCreated()
    {
        if (!instance.IsAlive()) instance = this;
        base.OnCreated();
    }
}
