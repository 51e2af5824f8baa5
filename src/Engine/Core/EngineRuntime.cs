namespace Playroom.Engine;

/// <summary>
/// One running engine: the objects, the frame loop and the services behind the static facades
/// (Clock, Scenes, World, Input). Hosts create it and step it one frame at a time.
/// </summary>
public sealed class EngineRuntime
{
    private readonly Dictionary<Type, EngineSystem> systemsByType = new();
    private readonly List<EngineSystem> systems = new();

    public EngineRuntime(BuildTable buildTable)
    {
        BuildTable = buildTable;
        Objects = new ObjectRegistry();
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineScheduler(this);
        DelayedCalls = new DelayedCalls(this);
        Messages = new MessageDispatcher(this);
        Destroyer = new Destroyer(this);
        Scenes = new SceneManager(this);
        Input = new InputState();
        Drawing = new FrameDrawing(this);
    }

    /// <summary>The runtime the static facades talk to.</summary>
    public static EngineRuntime? Current { get; set; }

    public static EngineRuntime Require() => Current ?? throw new InvalidOperationException("No engine runtime is running.");

    public BuildTable BuildTable { get; }

    internal ObjectRegistry Objects { get; }
    internal Lifecycle Lifecycle { get; }
    internal RoutineScheduler Routines { get; }
    internal DelayedCalls DelayedCalls { get; }
    internal MessageDispatcher Messages { get; }
    internal Destroyer Destroyer { get; }
    internal SceneManager Scenes { get; }
    internal EngineClock Clock { get; } = new();
    internal FrameDrawing Drawing { get; }

    public InputState Input { get; }

    /// <summary>
    /// Draws each frame; null draws nothing. A frame that would draw exactly the picture drawn last is not
    /// handed to it: what it shows stays.
    /// </summary>
    public IRenderBackend? Renderer
    {
        get => renderer;
        set
        {
            renderer = value;
            Drawing.RedrawNext();
        }
    }

    private IRenderBackend? renderer;

    /// <summary>Has the next frame drawn even if nothing changed, when the host's picture was lost (a resize, a new target).</summary>
    public void RedrawNext() => Drawing.RedrawNext();

    /// <summary>
    /// The game new objects belong to: the scene being built, else the calling game, else (code running
    /// outside any call, such as a host or a test) the active scene's game.
    /// </summary>
    internal string? CreationGame =>
        Scenes.Building is { } s ? s.Game : GameScope.InCall ? GameScope.Current : Scenes.Active?.Game;

    private volatile bool quitRequested;
    private readonly PreferenceAutosave autosave = new();

    public bool QuitRequested => quitRequested;

    /// <summary>Asks the host to end after the current frame; safe from any thread (a stop signal).</summary>
    public void RequestQuit() => quitRequested = true;

    /// <summary>The runtime's instance of a system, made on first use.</summary>
    public T System<T>() where T : EngineSystem, new()
    {
        if (systemsByType.TryGetValue(typeof(T), out var existing)) return (T)existing;
        var system = new T { Runtime = this };
        systemsByType[typeof(T)] = system;
        systems.Add(system);
        systems.Sort((a, b) => a.Order.CompareTo(b.Order));
        return system;
    }

    public T? FindSystem<T>() where T : EngineSystem => systemsByType.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>Loads the first scene at once (before the first frame).</summary>
    public void Start(int buildIndex)
    {
        if (BuildTable[buildIndex] is null) throw new SceneLoadException($"Build index {buildIndex} is not in the build table.");
        Scenes.Replace(buildIndex);
    }

    /// <summary>Runs one frame of <paramref name="realDelta"/> seconds.</summary>
    public void Step(float realDelta)
    {
        Clock.BeginFrame(realDelta);
        Input.BeginFrame(realDelta);
        Lifecycle.RunFirstActive();
        RunSystems(s => s.OnInput());
        Lifecycle.RunFirstActive();

        int steps = Clock.TakePhysicsSteps();
        for (int i = 0; i < steps; i++) PhysicsStep();

        Lifecycle.RunFirstActive();
        Lifecycle.FrameCalls.Run(ComponentCalls.Frame);
        Routines.ResumeFrameWaits();
        DelayedCalls.RunDue();
        RunSystems(s => s.OnAfterFrameCalls());
        Lifecycle.LateCalls.Run(ComponentCalls.LateFrame);
        RunSystems(s => s.OnAnimate());
        RunSystems(s => s.OnBeforeRender());
        Drawing.Render();
        SystemMemory.AfterRender(renderer);
        Routines.ResumeEndOfFrame();
        RunSystems(s => s.OnEndOfFrame());
        Drawing.EndOfFrameDone();
        Destroyer.RunDeferred();
        var scene = Scenes.Active;
        Scenes.EndOfFrame();
        if (!ReferenceEquals(Scenes.Active, scene)) autosave.Write(Clock.RealTimeExact);
        else autosave.AfterFrame(Clock.RealTimeExact);
    }

    private void PhysicsStep()
    {
        Clock.InPhysicsStep = true;
        Input.BeginPhysicsStep();
        try
        {
            Clock.PhysicsTimeExact += EngineClock.PhysicsStep;
            Lifecycle.PhysicsCalls.Run(ComponentCalls.PhysicsStep);
            RunSystems(s => s.OnPhysicsStep());
            Routines.ResumePhysicsStep();
        }
        finally
        {
            Clock.InPhysicsStep = false;
            Input.EndPhysicsStep();
        }
    }

    private void RunSystems(Action<EngineSystem> phase)
    {
        for (int i = 0; i < systems.Count; i++)
        {
            try { phase(systems[i]); }
            catch (Exception e) { Log.Error($"{e.GetType().Name} in {systems[i].GetType().Name}: {e.Message}\n{e.StackTrace}"); }
        }
    }

    /// <summary>
    /// Tells every component the application paused or resumed. Pause, focus and quit reach every live
    /// component that had its created call, also disabled ones and those on inactive objects (a closed
    /// pop-up still writes its saved date); components never created get none of them.
    /// </summary>
    public void NotifyPause(bool paused)
    {
        Broadcast(c => c.OnApplicationPause(paused));
        if (paused) autosave.Write(Clock.RealTimeExact);
    }

    public void NotifyFocus(bool focused)
    {
        Broadcast(c => c.OnApplicationFocus(focused));
        if (!focused) autosave.Write(Clock.RealTimeExact);
    }

    /// <summary>Tells every created component the application is quitting.</summary>
    public void NotifyQuit() => Broadcast(ComponentCalls.Quit);

    private void Broadcast(Action<Component> call)
    {
        foreach (var obj in Objects.All().ToArray())
            foreach (var c in obj.ComponentList.ToArray())
                if (c.IsCreated && !c.IsDestroyed) ComponentCalls.Run(c, call);
    }
}
