namespace Omnir;

/// <summary>
/// Turns the share of the time that has passed into the share of the change; 0 gives 0 and 1 gives 1.
/// </summary>
public delegate float EaseFunction(float share);
