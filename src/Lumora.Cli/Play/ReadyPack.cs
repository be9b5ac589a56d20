using Lumora.Packer;

namespace Lumora.Cli;

/// <summary>A pack to run, and the work under way that packs it if it is stale and checks that it reads.</summary>
/// <param name="Ready">Ends when the pack may be read; throws a ContentException when it may not.</param>
internal sealed record ReadyPack(PackFolder Folder, Task Ready);
