/*
 * Gives C# values their basic behaviour in Lua: For picks metamethods by traits of the type, and
 * each wrapper reads its operands from the stack and returns how many results it pushed. Iteration
 * takes two wrappers: Enumerate hands Lua the Advance function with a Walk that holds the
 * enumerator, and Lua calls Advance for each step until it returns nothing. Exceptions thrown here
 * become Lua errors in Dispatcher.
 */
using System.Collections;
using System.Globalization;
using static Omnir.Lua.LuaApi;

namespace Omnir.Lua;

/// <summary>What C# values can do in Lua whatever is exported: be printed, compared, called and released.</summary>
internal static unsafe class CommonMetamethods
{
    private static readonly LuaMember Printing = new("", "__tostring", LuaMemberKind.Metamethod, &ToText);
    private static readonly LuaMember Comparing = new("", "__eq", LuaMemberKind.Metamethod, &AreEqual);
    private static readonly LuaMember Calling = new("", "__call", LuaMemberKind.Metamethod, &Invoke);
    private static readonly LuaMember Releasing = new("", "__gc", LuaMemberKind.Metamethod, &Release);
    private static readonly LuaMember Enumerating = new("", "__pairs", LuaMemberKind.Metamethod, &Enumerate);
    private static readonly LuaMember Advancing = new("", "pairs", LuaMemberKind.StaticMethod, &Advance);

    /// <summary>The metamethods that a type's values need whether or not it is exported.</summary>
    public static IEnumerable<LuaMember> For(Type type)
    {
        yield return Printing;
        if (type.IsValueType)
        {
            yield return Comparing;
        }
        // A value not stored in Lua holds a slot in the object table, which has to be freed when
        // its userdata is collected.
        if (!type.IsValueType || !LuaConverter.For(type).IsStoredInLua)
        {
            yield return Releasing;
        }
        if (type.IsAssignableTo(typeof(Delegate)))
        {
            yield return Calling;
        }
        if (type.IsAssignableTo(typeof(IEnumerable)))
        {
            yield return Enumerating;
        }
    }

    /// <summary>
    /// Lua requires a string from __tostring, so a null text becomes an empty one.
    /// </summary>
    private static int ToText(LuaStack stack) =>
        stack.Push(Convert.ToString(stack.ToObject(1), CultureInfo.InvariantCulture) ?? "");

    private static int AreEqual(LuaStack stack) => stack.Push(Equals(stack.ToObject(1), stack.ToObject(2)));

    private static int Invoke(LuaStack stack)
    {
        var callback = stack.Arg<Delegate>(1);
        var signature = callback.GetType().GetMethod(nameof(Action.Invoke))!;
        // The delegate itself is at position 1, so parameter 0 is read from position 2.
        var arguments = signature.GetParameters()
            .Select((parameter, i) => LuaConverter.For(parameter.ParameterType).ReadBoxed(stack, i + 2))
            .ToArray();
        var result = callback.DynamicInvoke(arguments);
        return signature.ReturnType == typeof(void) ? 0 : stack.Push(result);
    }

    private static int Release(LuaStack stack)
    {
        // In a struct's userdata Id names a converter, not a slot, so the tag is checked before
        // anything is removed.
        var data = (Userdata*)lua_touserdata(stack.State, 1);
        if (data != null && data->Tag == Userdata.ObjectTag)
        {
            stack.Env.Objects.Remove(data->Id);
            // Another finaliser may still reach this userdata, and must not find the slot's next tenant.
            data->Id = 0;
        }
        return 0;
    }

    private static int Enumerate(LuaStack stack)
    {
        var items = stack.Arg<IEnumerable>(1);
        Dispatcher.Push(stack, Advancing);
        var map = items as IDictionary;
        stack.PushNewObject(new Walk(map?.GetEnumerator() ?? items.GetEnumerator(), map is not null));
        return 2;
    }

    private static int Advance(LuaStack stack)
    {
        var (items, hasKeys) = stack.Arg<Walk>(1);
        if (!items.MoveNext())
        {
            return 0;
        }
        // Without keys the last index is the control value: the first call finds nil, so -1 + 1
        // gives 0, then 1, 2. A null item does not end the loop, since Lua tests only the index.
        return hasKeys && items is IDictionaryEnumerator entry
            ? stack.Push(entry.Key) + stack.Push(entry.Value)
            : stack.Push(stack.Opt(2, -1) + 1) + stack.Push(items.Current);
    }

    private sealed record Walk(IEnumerator Items, bool HasKeys);
}
