using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.DebugConsole;

/// <summary>Starts the in-app debug console and lets the scripts put their own buttons on it.</summary>
[LuaExport]
public static class DebugConsoleManager
{
    /// <summary>Makes the console and puts the app's options on it; later calls do nothing more.</summary>
    public static void Init()
    {
        DevConsole.Init();
        ConsoleTouchSetup.Start();
        if (DebugConsoleOptions.Current is null || !DevConsole.Options.Any(IsAppOption))
        {
            DebugConsoleOptions.OnStartup();
        }
    }

    /// <summary>Adds a button that runs a callback to the console's options page, and returns its entry.</summary>
    public static ConsoleOption FromMethod(string name, Action callback, string category, int sortPriority)
    {
        var option = ConsoleOption.FromMethod(name, callback, category, sortPriority);
        DevConsole.AddOption(option);
        return option;
    }

    private static bool IsAppOption(ConsoleOption option) => option.Target == DebugConsoleOptions.Current;
}
