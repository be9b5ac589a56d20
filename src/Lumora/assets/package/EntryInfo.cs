namespace Lumora.Union.QSA;

/// <summary>One indexed file of the app package.</summary>
/// <param name="fullName">The entry's name without the leading "assets", so it starts with "/".</param>
/// <param name="zipIndex">Which of <see cref="CacheInfo.zipPaths"/> holds it.</param>
/// <param name="entryIndex">Its place in that archive's central directory.</param>
/// <param name="size">Its uncompressed size in bytes.</param>
internal readonly record struct EntryInfo(string fullName, int zipIndex, long entryIndex, long size)
{
    /// <summary>The order of the index: by name, ignoring case.</summary>
    public static IComparer<EntryInfo> Comparer { get; } =
        Comparer<EntryInfo>.Create((a, b) => StringComparer.OrdinalIgnoreCase.Compare(a.fullName, b.fullName));

    public static EntryInfo Named(string fullName) => new(fullName, 0, 0, 0);
}
