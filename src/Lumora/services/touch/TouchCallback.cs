namespace Lumora.Modules.Touch;

/// <summary>Hears one step of a touch, at a point in screen pixels, and answers a result code.</summary>
/// <returns>For a touch that begins: 0 keeps the flags, 1 takes it, 2 lets it through unfollowed, 3 follows it and
/// lets it through, 4 hides it unfollowed; any other number counts as 1.</returns>
public delegate int TouchCallback(float x, float y, int fingerId);
