namespace Playroom.Engine;

/// <summary>
/// The frame last handed to the renderer, with the version of every texture it drew, so that a frame
/// drawing the very same picture can be left out: the window keeps showing it. Two frames draw the same
/// picture when their commands match one for one, field for field, over the same textures at the same
/// versions (a texture changed in place, or drawn into by a camera, counts as a change). 3D meshes can
/// change without a trace in their commands, so a frame holding one is never taken as the same.
/// </summary>
internal sealed class ShownFrame
{
    private readonly List<(Texture Texture, int Version)> textures = new();
    private DrawList? shown;

    /// <summary>Remembers the frame just drawn.</summary>
    public void Drawn(DrawList frame)
    {
        shown = frame;
        textures.Clear();
        foreach (var list in ListsOf(frame))
            foreach (var command in list.Commands)
            {
                var (texture, mask) = TexturesOf(command);
                if (texture is not null) textures.Add((texture, texture.Version));
                if (mask is not null) textures.Add((mask, mask.Version));
            }
    }

    /// <summary>Forgets the frame shown, so the next one is drawn whatever it holds.</summary>
    public void Forget() => shown = null;

    /// <summary>Whether <paramref name="next"/> draws exactly what is shown; a frame with reads to serve never does.</summary>
    public bool Shows(DrawList next)
    {
        if (shown is null || next.ReadBacks.Count > 0) return false;
        int texture = 0;
        return SameList(shown, next, ref texture) && SameList(shown.BannerSpace, next.BannerSpace, ref texture) && texture == textures.Count;
    }

    private static IEnumerable<DrawList> ListsOf(DrawList frame) =>
        frame.BannerSpace is { } below ? [frame, below] : [frame];

    private bool SameList(DrawList? a, DrawList? b, ref int texture)
    {
        if (a is null || b is null) return a is null && b is null;
        if (a.ScreenWidth != b.ScreenWidth || a.ScreenHeight != b.ScreenHeight || a.Bottom != b.Bottom || a.Commands.Count != b.Commands.Count) return false;
        for (int i = 0; i < a.Commands.Count; i++)
        {
            var (was, now) = (a.Commands[i], b.Commands[i]);
            if (!DrawCommandMatch.Same(was, now)) return false;
            var (main, mask) = TexturesOf(now);
            if (!Unchanged(main, ref texture) || !Unchanged(mask, ref texture)) return false;
        }
        return true;
    }

    private bool Unchanged(Texture? used, ref int texture)
    {
        if (used is null) return true;
        if (texture >= textures.Count) return false;
        var (drawn, version) = textures[texture++];
        return ReferenceEquals(drawn, used) && used.Version == version && !used.IsDestroyed;
    }

    private static (Texture? Main, Texture? Mask) TexturesOf(DrawCommand command) => command switch
    {
        QuadCommand quad => (quad.Texture, quad.Mask?.Texture),
        TriangleCommand triangles => (triangles.Texture, triangles.Mask?.Texture),
        _ => (null, null),
    };
}
