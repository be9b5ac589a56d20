namespace Lumora.Union.QSA;

/// <summary>A packaged file as the engine's web request opens it: its "jar:" URL and its size in bytes.</summary>
public readonly record struct ReadInfo(string readPath, long size);
