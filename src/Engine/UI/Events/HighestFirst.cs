namespace Playroom.Engine;

/// <summary>
/// A stable sort, highest key first (items with equal keys keep their order), for the few canvases and
/// cameras a touch is tested against. Unlike the framework's ordering code, which is compiled for each new
/// pair of types the first time it runs, this is compiled ahead of time with the engine.
/// </summary>
internal static class HighestFirst
{
    public static T[] By<T, TKey>(IEnumerable<T> items, Func<T, TKey> key) where TKey : IComparable<TKey>
    {
        var sorted = items.ToArray();
        var keys = new TKey[sorted.Length];
        for (int i = 0; i < sorted.Length; i++) keys[i] = key(sorted[i]);
        for (int i = 1; i < sorted.Length; i++)
        {
            for (int j = i; j > 0 && keys[j - 1].CompareTo(keys[j]) < 0; j--)
            {
                (keys[j - 1], keys[j]) = (keys[j], keys[j - 1]);
                (sorted[j - 1], sorted[j]) = (sorted[j], sorted[j - 1]);
            }
        }
        return sorted;
    }
}
