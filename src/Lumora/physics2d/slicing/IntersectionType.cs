namespace Lumora.Modules.External.Slice2D;

/// <summary>Whether the subject's edge enters or leaves the clip polygon at a point.</summary>
public enum IntersectionType
{
    NONE = 0,
    IN = 1,
    OUT = 2,
}
