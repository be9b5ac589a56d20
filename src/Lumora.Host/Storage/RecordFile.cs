using System.Text.Json.Nodes;
using Lumora.Host.Protocol;

namespace Lumora.Host.Storage;

/// <summary>Time-stamped records, one JSON object a line, in a file that cannot fill the disk.</summary>
internal sealed class RecordFile(string path)
{
    private const long MaxBytes = 2 * 1024 * 1024;

    /// <summary>Appends a record. A full file first becomes the ".old" one, replacing the one before.</summary>
    public void Append(JsonObject record)
    {
        var file = new FileInfo(path);
        file.Directory?.Create();
        if (file is { Exists: true, Length: > MaxBytes })
        {
            File.Move(path, path + ".old", overwrite: true);
        }

        record.Insert(0, "time", DateTimeOffset.Now);
        File.AppendAllText(path, record.ToText() + "\n");
    }
}
