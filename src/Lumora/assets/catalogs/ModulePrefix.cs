namespace Lumora.Framework.Assets;

/// <summary>The "#Module#" that stands for a module's folder at the start of a bundle's internal id.</summary>
public static class ModulePrefix
{
    public static string Of(string moduleId) => $"#{moduleId}#";

    /// <summary>The module that the internal id begins with, or null.</summary>
    public static string? IdOf(string internalId) =>
        internalId.StartsWith('#') && internalId.IndexOf('#', 1) is > 0 and var end ? internalId[1..end] : null;
}
