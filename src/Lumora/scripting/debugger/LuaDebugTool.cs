using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using Omnir.Lua;

namespace Lumora.Framework.Scripting;

/// <summary>Describes managed objects to a script debugger, which sees them only as opaque userdata.</summary>
[LuaExport]
public static class LuaDebugTool
{
    private const BindingFlags Instance = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>Whether a value is plain (nothing, a number, a truth value, text or an enumeration).</summary>
    public static bool checkIsValue(object? value) => value is null or string or decimal or Enum
        || value.GetType().IsPrimitive;

    /// <summary>The public fields and readable properties of an object, by name; none for a plain value.</summary>
    [UnconditionalSuppressMessage(
        "Trimming", "IL2075", Justification = "A member that the build left out of a type is not there to show.")]
    public static List<LuaValueInfo> getUserDataInfo(object? value)
    {
        var members = new List<LuaValueInfo>();
        if (checkIsValue(value))
        {
            return members;
        }

        var type = value!.GetType();
        foreach (var field in type.GetFields(Instance))
        {
            members.Add(Describe(field.Name, field.FieldType, () => field.GetValue(value)));
        }
        foreach (var property in type.GetProperties(Instance))
        {
            // An indexer has no single value to show.
            if (property.CanRead && property.GetIndexParameters().Length == 0 && property.GetMethod!.IsPublic)
            {
                members.Add(Describe(property.Name, property.PropertyType, () => property.GetValue(value)));
            }
        }
        members.Sort(static (a, b) => string.CompareOrdinal(a.name, b.name));
        return members;
    }

    private static LuaValueInfo Describe(string name, Type declared, Func<object?> read)
    {
        object? value;
        try
        {
            value = read();
        }
        catch (TargetInvocationException failure)
        {
            // A getter may refuse, as a destroyed object's do; the debugger shows why instead of failing.
            var cause = failure.InnerException ?? failure;
            return new LuaValueInfo
            {
                name = name,
                valueType = declared.FullName ?? declared.Name,
                valueStr = cause.Message,
            };
        }
        return new LuaValueInfo
        {
            name = name,
            valueType = (value?.GetType() ?? declared).FullName ?? declared.Name,
            valueStr = value is null ? "null" : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
            isValue = checkIsValue(value),
        };
    }
}
