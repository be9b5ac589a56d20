namespace Lumora.DownLoad.Default;

/// <summary>What a head file says: which entity is being fetched, and in how many sections.</summary>
public sealed record MFSHeadData(int ThreadCount, long Size, string? ETag)
{
    /// <summary>Each section is an open file; a head that names more than this is taken for damaged.</summary>
    internal const int MaxSections = 1024;

    /// <summary>Whether every section holds at least one byte; 5 bytes in 4 sections, for one, do not.</summary>
    internal bool CanBeSplit => ThreadCount is >= 1 and <= MaxSections && SectionLength * (ThreadCount - 1) < Size;

    private long SectionLength => (Size + ThreadCount - 1) / ThreadCount;

    /// <summary>The same head with the section count lowered, where it must be, until it can be split.</summary>
    internal MFSHeadData Splittable()
    {
        var head = this with { ThreadCount = Math.Clamp(ThreadCount, 1, MaxSections) };
        while (head is { CanBeSplit: false, ThreadCount: > 1 })
        {
            head = head with { ThreadCount = head.ThreadCount - 1 };
        }
        return head;
    }

    internal bool NamesSameEntity(MFSHeadData other) => Size == other.Size && (ETag ?? "") == (other.ETag ?? "");

    internal (long Start, long Length) GetSection(int index)
    {
        var start = SectionLength * index;
        return (start, index == ThreadCount - 1 ? Size - start : SectionLength);
    }
}
