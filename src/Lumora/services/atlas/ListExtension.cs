namespace Quillo;

/// <summary>Lets a list serve as a stack.</summary>
public static class ListExtension
{
    /// <summary>Removes and returns the last element; an empty list gives the default.</summary>
    public static T? Pop<T>(this List<T> list)
    {
        if (list.Count == 0)
        {
            return default;
        }
        var last = list[^1];
        list.RemoveAt(list.Count - 1);
        return last;
    }
}
