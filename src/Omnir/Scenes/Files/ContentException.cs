namespace Omnir;

/// <summary>A content file is damaged or wrong. The message is one line that names the file and the place.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
