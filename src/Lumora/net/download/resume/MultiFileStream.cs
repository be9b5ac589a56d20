namespace Lumora.DownLoad.Default;

/// <summary>One entity spread over a part file per section, which several threads may write at once.</summary>
public sealed partial class MultiFileStream : DownloadStream
{
    private readonly Lock gate = new();
    private readonly List<SectionData> sections = [];
    private readonly string fileName;

    /// <summary>Opens the part files of a target, keeping what they hold of the same entity.</summary>
    /// <param name="head">The entity wanted, or null for the one on disk. A stored section count wins.</param>
    public MultiFileStream(string fileName, MFSHeadData? head, bool deleteUnMatchingOldFiles = false)
    {
        this.fileName = fileName;
        HeadData = ReadHead(head?.Splittable(), deleteUnMatchingOldFiles);
        try
        {
            ReadSections(HeadData);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Null once the stream is closed.</summary>
    public MFSHeadData? HeadData { get; private set; }

    public int SectionCount => sections.Count;

    public override bool CanRead => HeadData is not null;

    public override bool CanSeek => HeadData is not null;

    public override bool CanWrite => HeadData is not null;

    public override long Length => HeadData?.Size ?? 0;

    public override long Position { get; set; }

    /// <summary>The next missing byte of a section, from the section's start or from the target's.</summary>
    public long GetSectionPosition(int sectionIndex, bool relative)
    {
        lock (gate)
        {
            if (HeadData is null)
            {
                throw new IOException("不可读取");
            }
            var section = GetSection(sectionIndex);
            return relative ? section.Position : section.Data.Start + section.Position;
        }
    }

    public MFSPartData GetSectionHeadData(int sectionIndex) => GetSection(sectionIndex).Data;

    /// <summary>Writes at an offset of the target; a negative count means the whole buffer.</summary>
    public void Write(long position, byte[] buffer, int offset, int count)
    {
        var rest = Slice(buffer, offset, count);
        lock (gate)
        {
            while (!rest.IsEmpty)
            {
                var section = SeekSection(position)
                    ?? throw new IndexOutOfRangeException("部分数据没有被写入成功，可能超出了可写范围");
                var piece = section.Fit(rest, position);
                section.Stream.Write(piece);
                position += piece.Length;
                section.Position = position - section.Data.Start;
                rest = rest[piece.Length..];
            }
        }
    }

    public Task WriteAsync(long position, byte[] buffer, int offset, int count, CancellationToken token = default) =>
        Task.Run(() => Write(position, buffer, offset, count), token);

    public override void Write(byte[] buffer, int offset, int count)
    {
        if (HeadData is null)
        {
            throw new IOException("没有section可写");
        }
        if (Position > Length)
        {
            throw new IndexOutOfRangeException(nameof(Position));
        }
        Write(Position, buffer, offset, count);
        Position += Slice(buffer, offset, count).Length;
    }

    /// <summary>Reads at an offset of the target; bytes that have not arrived yet read as zeros.</summary>
    public int Read(long position, byte[] buffer, int offset, int count)
    {
        var wanted = Slice(buffer, offset, count);
        var delivered = 0;
        lock (gate)
        {
            while (delivered < wanted.Length && SeekSection(position + delivered) is { } section)
            {
                var piece = section.Fit(wanted[delivered..], position + delivered);
                var present = section.Stream.ReadAtLeast(piece, piece.Length, throwOnEndOfStream: false);
                piece[present..].Clear();
                delivered += piece.Length;
            }
        }
        return delivered;
    }

    public override int Read(byte[] buffer, int offset, int count)
    {
        if (HeadData is null)
        {
            throw new IOException("无法读取");
        }
        if (Position >= Length)
        {
            throw new IndexOutOfRangeException(nameof(Position));
        }
        var delivered = Read(Position, buffer, offset, count);
        Position += delivered;
        return delivered;
    }

    public override long Seek(long offset, SeekOrigin origin)
    {
        var position = origin switch
        {
            SeekOrigin.Begin => offset,
            SeekOrigin.Current => Position + offset,
            SeekOrigin.End => Length + offset,
            _ => throw new ArgumentOutOfRangeException(nameof(origin)),
        };
        if (position < 0 || position > Length)
        {
            throw new IndexOutOfRangeException(nameof(Position));
        }
        return Position = position;
    }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Flush()
    {
        lock (gate)
        {
            sections.ForEach(section => section.Stream.Flush());
        }
    }

    /// <summary>Forgets what a section holds from an offset of the target on.</summary>
    internal void DiscardFrom(long position)
    {
        lock (gate)
        {
            if (SeekSection(position) is { } section)
            {
                section.Stream.SetLength(section.Stream.Position);
                section.Position = position - section.Data.Start;
            }
        }
    }

    protected override void Dispose(bool disposing)
    {
        lock (gate)
        {
            Disposed = true;
            sections.ForEach(section => section.Stream.Dispose());
            sections.Clear();
            HeadData = null;
            Position = 0;
        }
        base.Dispose(disposing);
    }

    private static Span<byte> Slice(byte[] buffer, int offset, int count)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        var rest = buffer.AsSpan(Math.Max(offset, 0));
        return count < 0 ? rest : rest[..count];
    }

    private SectionData GetSection(int sectionIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(sectionIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(sectionIndex, sections.Count);
        return sections[sectionIndex];
    }

    /// <summary>The section that holds an offset of the target, with its part file positioned there.</summary>
    private SectionData? SeekSection(long position)
    {
        foreach (var section in sections)
        {
            if (position >= section.Data.Start && position < section.End)
            {
                section.Stream.Position = position - section.Data.Start + section.Data.HeadSize;
                return section;
            }
        }
        return null;
    }

    private sealed record SectionData(MFSPartData Data, FileStream Stream)
    {
        /// <summary>How many data bytes are present.</summary>
        public long Position { get; set; } = Stream.Length - Data.HeadSize;

        public long End => Data.Start + Data.Length;

        /// <summary>As much of some bytes as lies inside the section when they begin at this offset.</summary>
        public Span<byte> Fit(Span<byte> bytes, long position) => bytes[..(int)Math.Min(bytes.Length, End - position)];
    }
}
