namespace Lumora.DownLoad.Default;

/// <summary>What a head file says: which entity is being fetched, and in how many sections.</summary>
public sealed record MFSHeadData(int ThreadCount, long Size, string? ETag)
{
    /// <summary>Whether every section holds at least one byte; 5 bytes in 4 sections, for one, do not.</summary>
    internal bool CanBeSplit => ThreadCount >= 1 && SectionLength * (ThreadCount - 1) < Size;

    private long SectionLength => (Size + ThreadCount - 1) / ThreadCount;

    /// <summary>The same head with the sections that would lie past the end of a tiny entity left out.</summary>
    internal MFSHeadData WithoutEmptySections() =>
        Size < 1 || CanBeSplit ? this : this with { ThreadCount = (int)((Size + SectionLength - 1) / SectionLength) };

    internal bool NamesSameEntity(MFSHeadData other) => Size == other.Size && (ETag ?? "") == (other.ETag ?? "");

    internal (long Start, long Length) GetSection(int index)
    {
        var start = SectionLength * index;
        return (start, index == ThreadCount - 1 ? Size - start : SectionLength);
    }
}
