namespace Omnir;

/// <summary>
/// A call that a clip makes, as it passes a time, on the components of the object that plays it. The method may take
/// this event, its text, or nothing.
/// </summary>
public sealed record AnimationEvent(float Time, string FunctionName, string? StringParameter = null);
