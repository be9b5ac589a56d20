namespace Lumora.SubAppSys;

/// <summary>Whether a sub-app gives way to the next one, or stays loaded beside it.</summary>
public enum SubAppLaunchMode
{
    Single = 0,
    Multiple = 1,
}
