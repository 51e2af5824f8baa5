namespace Playroom.Engine;

/// <summary>One frame's drawing: commands in draw order, plus the screen read-backs to serve from it.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> commands = new();
    private readonly List<ReadBackRequest> readBacks = new();
    private long sequence;

    public DrawList(int screenWidth, int screenHeight)
    {
        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
    }

    public int ScreenWidth { get; }

    public int ScreenHeight { get; }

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

    internal void Sort() => commands.Sort((a, b) => a.SortKey.CompareTo(b.SortKey));
}
