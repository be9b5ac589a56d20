namespace Lumora.Modules.SubAppSys;

/// <summary>Whether a module is named by its id or by its folder.</summary>
public enum SubAppLoadMode
{
    Key,
    Path,
}
