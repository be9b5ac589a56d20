namespace Lumora.Log;

/// <summary>Takes one formatted line for the crash reporter.</summary>
public delegate void BuglyLogCallback(int type, string message);
