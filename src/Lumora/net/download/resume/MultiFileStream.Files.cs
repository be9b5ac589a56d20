using Omnir;

namespace Lumora.DownLoad.Default;

// The life of the files on disk: finding, opening, joining and deleting them.
public sealed partial class MultiFileStream
{
    private const int DefaultExportBufferSize = 500000;

    /// <summary>Whether a target has a head file.</summary>
    public static bool Exists(string fileName) => File.Exists(HeadPath(fileName));

    /// <summary>The head of a target, or null when it is missing or unreadable.</summary>
    public static MFSHeadData? ReadHead(string fileName)
    {
        try
        {
            return MFSHeadHelper.Read(HeadPath(fileName));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>Deletes the part files and the head of a target; false when it has no head or one stays.</summary>
    public static bool Delete(string fileName)
    {
        if (ReadHead(fileName) is not { } head)
        {
            return false;
        }
        try
        {
            for (var index = 0; index < Math.Min(head.ThreadCount, MFSHeadData.MaxSections); index++)
            {
                File.Delete(PartPath(fileName, index));
            }
            File.Delete(HeadPath(fileName));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public override string? Finish() => ExportToDisk(deleteSectionFiles: true, overwrite: true);

    /// <summary>Joins the sections into the target, closes the stream and answers the digest, if any.</summary>
    public string? ExportToDisk(
        bool deleteSectionFiles, bool overwrite, int bufferSize = -1, CancellationToken token = default)
    {
        if (!overwrite && File.Exists(fileName))
        {
            throw new IOException("文件已存在");
        }

        lock (gate)
        {
            ObjectDisposedException.ThrowIf(Disposed, this);
            File.Delete(fileName);
            try
            {
                Join(new byte[bufferSize > 0 ? bufferSize : DefaultExportBufferSize], deleteSectionFiles, token);
            }
            catch
            {
                // Half a target could be taken for the download.
                File.Delete(fileName);
                throw;
            }
        }
        if (deleteSectionFiles)
        {
            File.Delete(HeadPath(fileName));
        }
        Dispose();
        return ChecksumVerifier?.GetResult();
    }

    private void Join(byte[] buffer, bool deleteSectionFiles, CancellationToken token)
    {
        using var target = OpenFile(fileName);
        foreach (var (index, section) in sections.Index())
        {
            target.Position = section.Data.Start;
            section.Stream.Position = section.Data.HeadSize;
            while (section.Stream.Read(buffer) is > 0 and var count)
            {
                token.ThrowIfCancellationRequested();

                // Both only read the buffer, so the digest is taken while the pool writes.
                var writing = target.WriteAsync(buffer, 0, count, CancellationToken.None);
                ChecksumVerifier?.Write(buffer, 0, count);
                Blocking.Wait(writing);
            }

            // One by one, so that the join needs room for one more section and not for a second copy.
            if (deleteSectionFiles)
            {
                section.Stream.Dispose();
                File.Delete(PartPath(fileName, index));
            }
        }
        target.SetLength(Length);
    }

    private MFSHeadData ReadHead(MFSHeadData? wanted, bool deleteUnMatchingOldFiles)
    {
        var path = HeadPath(fileName);
        var stored = MFSHeadHelper.Read(path);
        if (wanted is null)
        {
            return stored ?? throw new FileNotFoundException(null, path);
        }
        if (stored is not null)
        {
            if (stored.NamesSameEntity(wanted) && stored.CanBeSplit)
            {
                return stored;
            }
            if (!deleteUnMatchingOldFiles)
            {
                throw new FileLoadException(
                    "头部文件与现存的头部文件不匹配，请提前删除文件，或直接在构造函数中将deleteUnMatchingOldFiles设置为true");
            }
            Delete(fileName);
        }
        MFSHeadHelper.Write(path, wanted);
        return wanted;
    }

    private void ReadSections(MFSHeadData head)
    {
        for (var index = 0; index < head.ThreadCount; index++)
        {
            var (start, length) = head.GetSection(index);
            var wanted = new MFSPartData(start, length, head.ETag is "" ? null : head.ETag, 0);
            var part = OpenFile(PartPath(fileName, index));
            try
            {
                sections.Add(new SectionData(ReadMatchingHeader(part, wanted) ?? StartAfresh(part, wanted), part));
            }
            catch
            {
                part.Dispose();
                throw;
            }
        }
    }

    // A part of another split, or one that holds more than its section, would put bytes in the wrong place.
    private static MFSPartData? ReadMatchingHeader(FileStream part, MFSPartData wanted)
    {
        if (part.Length < MFSPartHelper.HEAD_SIZE_CONST)
        {
            return null;
        }
        try
        {
            var stored = MFSPartHelper.ReadHeader(part);
            var fits = part.Length - stored.HeadSize <= stored.Length;
            return fits && stored with { HeadSize = 0 } == wanted ? stored : null;
        }
        catch (Exception error) when (error is NotSupportedException or EndOfStreamException)
        {
            return null;
        }
    }

    private static MFSPartData StartAfresh(FileStream part, MFSPartData wanted)
    {
        // Some file systems write a truncated file out when it is closed: spare a new one that wait.
        if (part.Length > 0)
        {
            part.SetLength(0);
        }
        return MFSPartHelper.WriteHeader(part, wanted);
    }
}
