namespace Lumora.DownLoad.Default;

/// <summary>The header of a part file: where its section lies in the target, and where its data begins.</summary>
public sealed record MFSPartData(long Start, long Length, string? ETag, int HeadSize);
