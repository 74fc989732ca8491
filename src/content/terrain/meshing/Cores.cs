namespace Emberwing.Content.Terrain.Meshing;

/// <summary>Spreads work over all cores.</summary>
internal static class Cores
{
    /// <summary>The result for each item, in the items' order.</summary>
    public static TResult[] Map<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> work)
    {
        var results = new TResult[items.Count];
        Parallel.For(0, items.Count, i => results[i] = work(items[i]));
        return results;
    }
}
