using System.Globalization;
using System.Reflection;

namespace Omnir;

/// <summary>One entry of the console's options page: a button, or a control for an object's property.</summary>
public sealed class ConsoleOption
{
    private ConsoleOption(string title, string category, int sortPriority, ConsoleOptionKind kind)
    {
        (Title, Category, SortPriority, Kind) = (title, category, sortPriority, kind);
    }

    /// <summary>The heading that options without one go under.</summary>
    public const string DefaultCategory = "Default";

    /// <summary>The text of its control.</summary>
    public string Title { get; }

    /// <summary>The heading that it stands under.</summary>
    public string Category { get; }

    /// <summary>Its place within its heading: lower numbers come first.</summary>
    public int SortPriority { get; }

    /// <summary>The control that it gets.</summary>
    public ConsoleOptionKind Kind { get; }

    /// <summary>What its button runs, for an action.</summary>
    public Action? Callback { get; private init; }

    /// <summary>The object whose property it shows, for the other kinds.</summary>
    public object? Target { get; private init; }

    /// <summary>The property that it shows, for the other kinds.</summary>
    public PropertyInfo? Property { get; private init; }

    /// <summary>How far a number steps.</summary>
    public double Increment { get; private init; } = 1;

    /// <summary>The lowest value that a number steps to.</summary>
    public double Min { get; private init; } = double.MinValue;

    /// <summary>The highest value that a number steps to.</summary>
    public double Max { get; private init; } = double.MaxValue;

    /// <summary>Its control's label while the page shows it, so that its owner may change the text.</summary>
    public Text? Label { get; internal set; }

    /// <summary>An action entry.</summary>
    public static ConsoleOption FromMethod(
        string title, Action callback, string category = DefaultCategory, int sortPriority = 0) =>
        new(title, category, sortPriority, ConsoleOptionKind.Action) { Callback = callback };

    /// <summary>An entry for a public property, with the control that its type calls for.</summary>
    public static ConsoleOption FromProperty(
        object target, PropertyInfo property, string title, string category = DefaultCategory, int sortPriority = 0)
    {
        var type = property.PropertyType;
        var kind = !property.CanWrite || property.SetMethod?.IsPublic != true ? ConsoleOptionKind.Value
            : type == typeof(bool) ? ConsoleOptionKind.Switch
            : IsNumber(type) ? ConsoleOptionKind.Number
            : ConsoleOptionKind.Value;
        var range = property.GetCustomAttribute<ConsoleNumberRangeAttribute>();
        return new(title, category, sortPriority, kind)
        {
            Target = target,
            Property = property,
            Increment = property.GetCustomAttribute<ConsoleIncrementAttribute>()?.Increment ?? 1,
            Min = range?.Min ?? double.MinValue,
            Max = range?.Max ?? double.MaxValue,
        };
    }

    /// <summary>The property's value as the page shows it.</summary>
    public string ValueText => Property?.GetValue(Target) switch
    {
        null => "",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        var value => value.ToString() ?? "",
    };

    /// <summary>The switch's value.</summary>
    public bool IsOn
    {
        get => Property?.GetValue(Target) is true;
        set => Property?.SetValue(Target, value);
    }

    /// <summary>Moves a number by its increment a number of times, within its range.</summary>
    public void Step(int steps)
    {
        if (Kind != ConsoleOptionKind.Number || Property is null)
        {
            return;
        }
        var value = Convert.ToDouble(Property.GetValue(Target), CultureInfo.InvariantCulture);
        var next = Math.Clamp(value + steps * Increment, Min, Max);
        Property.SetValue(Target, Convert.ChangeType(next, Property.PropertyType, CultureInfo.InvariantCulture));
    }

    private static bool IsNumber(Type type) => Type.GetTypeCode(type) is TypeCode.Int16 or TypeCode.Int32
        or TypeCode.Int64 or TypeCode.UInt16 or TypeCode.UInt32 or TypeCode.UInt64 or TypeCode.Byte
        or TypeCode.SByte or TypeCode.Single or TypeCode.Double or TypeCode.Decimal;
}
