/// <summary>The host's request to launch a sub-package; the fields are named as in its JSON.</summary>
public sealed class LoadGameData
{
    /// <summary>The module id to run it under.</summary>
    public string? ident;

    /// <summary>Its module folder.</summary>
    public string? subpkgPath;

    public string? language;

    /// <summary>The key text of an <see cref="EGraftType"/>.</summary>
    public string? graftType;
}
