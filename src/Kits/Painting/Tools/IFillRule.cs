namespace Playroom.Kits.Painting.Tools;

/// <summary>A fill's test and effect by pixel index; taking a pixel must make it fail the test from then on.</summary>
internal interface IFillRule
{
    bool Takes(int pixel);

    /// <summary>The first pixel from <paramref name="from"/> to <paramref name="to"/> that is not taken, or to + 1.</summary>
    int SkipTaken(int from, int to);

    /// <summary>The first pixel from <paramref name="from"/> to <paramref name="to"/> that is taken, or to + 1.</summary>
    int SkipUntaken(int from, int to);

    /// <summary>The leftmost pixel of the run of taken pixels that ends at <paramref name="from"/>, not left of <paramref name="rowStart"/>.</summary>
    int RunStart(int from, int rowStart);

    /// <summary>Takes every pixel from <paramref name="from"/> to <paramref name="to"/>, both included.</summary>
    void TakeSpan(int from, int to);
}
