namespace Lumora.Testing;

/// <summary>The least Framework module that a pack accepts: each script that the app runs first, empty.</summary>
public static class FrameworkScripts
{
    /// <summary>The scripts' paths from the content folder.</summary>
    public static string[] Paths { get; } =
    [
        "Framework/Assets/GameEngine/Framework/LuaScripts/Init.lua",
        "Framework/Assets/GameEngine/Modules/Public/Init.lua",
        "Framework/Assets/GameEngine/Framework/LuaScripts/GameBase.lua",
    ];

    /// <summary>Writes them into a content folder.</summary>
    /// <param name="content">Below the temporary folder.</param>
    public static void WriteTo(TemporaryFolder folder, string content = "")
    {
        foreach (var path in Paths)
        {
            folder.Write(Path.Join(content, path), "return {}");
        }
    }
}
