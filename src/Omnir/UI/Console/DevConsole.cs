using System.ComponentModel;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Omnir;

/// <summary>
/// The in-app debug console: a panel that slides in over the game with the engine's log and a page of options.
/// Nothing of it exists until <see cref="Init"/>; then a triple tap on the corner button opens it.
/// </summary>
public static class DevConsole
{
    /// <summary>The name of the kept object that holds the console.</summary>
    public const string ObjectName = "DebugConsole";

    /// <summary>Whether <see cref="Init"/> has run in this engine.</summary>
    public static bool IsInitialised => Engine.Running?.GetSystem<ConsoleSystem>().Panel.IsAlive() == true;

    /// <summary>Whether the panel is open, or opening.</summary>
    public static bool IsShown => IsInitialised && System.Panel!.IsOpen;

    /// <summary>The entries of the options page, in the order of their adding.</summary>
    public static IReadOnlyList<ConsoleOption> Options => System.Options;

    /// <summary>The log lines kept so far, the oldest first.</summary>
    public static IReadOnlyList<ConsoleLogEntry> LogEntries => System.Log;

    /// <summary>The panel, once the console has been initialised.</summary>
    public static ConsolePanel? Panel => System.Panel.OrNull();

    private static ConsoleSystem System => Engine.Current.GetSystem<ConsoleSystem>();

    /// <summary>Makes the console's objects and starts keeping the log; later calls do nothing.</summary>
    public static void Init() => System.Start();

    /// <summary>Slides the panel in.</summary>
    public static void Show() => RequirePanel().IsOpen = true;

    /// <summary>Slides the panel out.</summary>
    public static void Hide() => RequirePanel().IsOpen = false;

    /// <summary>Adds an entry to the options page.</summary>
    public static void AddOption(ConsoleOption option)
    {
        System.Options.Add(option);
        System.Changed();
    }

    /// <summary>Takes an entry off the options page; one that is not there is ignored.</summary>
    public static void RemoveOption(ConsoleOption option)
    {
        if (System.Options.Remove(option))
        {
            option.Label = null;
            System.Changed();
        }
    }

    /// <summary>
    /// Adds an entry for each public method without parameters and each public property of an object, titled,
    /// sorted and grouped by its console attributes; the page follows the object's property-change notices.
    /// </summary>
    [UnconditionalSuppressMessage(
        "Trimming", "IL2075", Justification = "The containers are the framework's, which the app keeps whole.")]
    public static void AddOptionContainer(object container)
    {
        var type = container.GetType();
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        var methods = type.GetMethods(Public)
            .Where(method => method.DeclaringType != typeof(object) && !method.IsSpecialName
                && method.GetParameters().Length == 0 && method.ReturnType == typeof(void))
            .Select(method => ConsoleOption.FromMethod(
                Title(method), () => method.Invoke(container, BindingFlags.DoNotWrapExceptions, null, null, null),
                Category(method), Sort(method)));
        var properties = type.GetProperties(Public)
            .Where(property => property.CanRead && property.GetIndexParameters().Length == 0)
            .Select(property => ConsoleOption.FromProperty(
                container, property, Title(property), Category(property), Sort(property)));
        var options = methods.Concat(properties).ToList();
        System.Containers[container] = options;
        System.Options.AddRange(options);
        if (container is INotifyPropertyChanged notifying)
        {
            notifying.PropertyChanged += OnContainerChanged;
        }
        System.Changed();
    }

    /// <summary>Takes the entries of an options object off the page.</summary>
    public static void RemoveOptionContainer(object container)
    {
        if (!System.Containers.Remove(container, out var options))
        {
            return;
        }
        System.Options.RemoveAll(options.Contains);
        if (container is INotifyPropertyChanged notifying)
        {
            notifying.PropertyChanged -= OnContainerChanged;
        }
        System.Changed();
    }

    /// <summary>Empties the kept log.</summary>
    public static void ClearLog()
    {
        System.Log.Clear();
        System.Panel.OrNull()?.ClearLog();
    }

    private static ConsolePanel RequirePanel() => System.Panel.OrNull()
        ?? throw new InvalidOperationException("The debug console has not been initialised: call DevConsole.Init.");

    private static void OnContainerChanged(object? sender, PropertyChangedEventArgs e) =>
        System.Panel.OrNull()?.RefreshValues();

    private static string Title(MemberInfo member) =>
        member.GetCustomAttribute<ConsoleDisplayNameAttribute>()?.Name ?? member.Name;

    private static string Category(MemberInfo member) =>
        member.GetCustomAttribute<ConsoleCategoryAttribute>()?.Category ?? ConsoleOption.DefaultCategory;

    private static int Sort(MemberInfo member) => member.GetCustomAttribute<ConsoleSortAttribute>()?.Priority ?? 0;
}
