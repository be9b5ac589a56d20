namespace Vexo.LuaBundle;

/// <summary>Holds the file access that the module store installs for the script stores.</summary>
public static class LuaBinUtil
{
    private static IFileOperations? fileOps;

    public static IFileOperations FileOps =>
        fileOps ?? throw new InvalidOperationException("The script stores have no file access: call SetFileOps first.");

    public static void SetFileOps(IFileOperations ops) => fileOps = ops;
}
