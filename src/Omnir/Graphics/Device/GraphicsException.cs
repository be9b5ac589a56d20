namespace Omnir;

/// <summary>The display or the graphics driver cannot do what was asked; the message is one plain line.</summary>
public sealed class GraphicsException(string message) : Exception(message);
