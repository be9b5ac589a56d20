namespace Omnir;

/// <summary>Orders short lists in every frame, without allocating.</summary>
internal static class StableOrder
{
    /// <summary>Fills a list with the items by rising key; equals keep their order.</summary>
    public static void Copy<T>(List<T> items, List<T> ordered, Func<T, float> key)
    {
        ordered.Clear();
        foreach (var item in items)
        {
            var place = ordered.Count;
            while (place > 0 && key(ordered[place - 1]) > key(item))
            {
                place--;
            }
            ordered.Insert(place, item);
        }
    }
}
