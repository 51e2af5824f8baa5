namespace Playroom.Engine;

/// <summary>
/// One frame's drawing: commands in draw order, plus the screen read-backs to serve from it. A frame of
/// the screen also carries the list of the banner space below it.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> commands = new();
    private readonly List<ReadBackRequest> readBacks = new();
    private long sequence;

    public DrawList(int screenWidth, int screenHeight, int bottom = 0)
    {
        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
        Bottom = bottom;
    }

    public int ScreenWidth { get; }

    public int ScreenHeight { get; }

    /// <summary>The screen y of the list's lowest row: 0 on the screen, below 0 in the banner space.</summary>
    public int Bottom { get; }

    /// <summary>The screen y just above the list's highest row.</summary>
    public int Top => Bottom + ScreenHeight;

    /// <summary>What the frame draws in the banner space below the screen (see <see cref="Engine.BannerSpace"/>); null in a camera's own pass.</summary>
    public DrawList? BannerSpace { get; internal set; }

    /// <summary>Sorted once the frame is built.</summary>
    public IReadOnlyList<DrawCommand> Commands => commands;

    /// <summary>Rectangles of the finished picture to copy into textures before it is shown.</summary>
    public IReadOnlyList<ReadBackRequest> ReadBacks => readBacks;

    /// <summary>Adds a command; commands with equal keys keep the order they were added in.</summary>
    public void Add(DrawCommand command, int pass, int sortingLayer, int order)
    {
        command.SortKey = new DrawSortKey(pass, sortingLayer, order, sequence++);
        commands.Add(command);
    }

    public IEnumerable<T> OfKind<T>() where T : DrawCommand => commands.OfType<T>();

    internal void AddReadBack(ReadBackRequest request) => readBacks.Add(request);

    /// <summary>Leaves the commands added since the first <paramref name="kept"/> out of screen reads.</summary>
    internal void LeaveOutOfScreenReads(int kept)
    {
        for (int i = kept; i < commands.Count; i++) commands[i].LeftOutOfScreenReads = true;
    }

    /// <summary>The list as screen reads see it: this one, or a copy without what they leave out.</summary>
    public DrawList ForScreenReads()
    {
        if (!commands.Exists(c => c.LeftOutOfScreenReads)) return this;
        var copy = new DrawList(ScreenWidth, ScreenHeight, Bottom);
        copy.commands.AddRange(commands.Where(c => !c.LeftOutOfScreenReads));
        return copy;
    }

    internal void Sort() => commands.Sort((a, b) => a.SortKey.CompareTo(b.SortKey));
}
