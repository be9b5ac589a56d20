using System.Buffers;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using static Omnir.Lua.LuaApi;

namespace Omnir.Lua;

// Reading and pushing values whose type is known only at run time.
public readonly unsafe partial struct LuaStack
{
    private const int LongestTextOnStack = 256;
    private const string TracebackHeading = "\nstack traceback:";

    internal LuaKind KindOf(int index) =>
        index > 0 && LuaLayout.IsKnown ? LuaLayout.KindOf(State, index) : lua_type(State, index);

    internal bool IsNil(int index) => KindOf(index) <= LuaKind.Nil;

    internal void Reserve(int slots)
    {
        if (lua_checkstack(State, slots) == 0)
        {
            throw new LuaException("stack overflow");
        }
    }

    /// <summary>The C# object that the value at a position stands for, if it does.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal object? HeldObject(int index)
    {
        var data = (Userdata*)UserdataAt(index);
        return data != null && data->Tag == Userdata.ObjectTag ? Env.Objects[data->Id] : null;
    }

    /// <summary>The bytes of the struct at a position, if it is of the given converter's type.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void* StructData(int index, int converterId)
    {
        var data = (Userdata*)UserdataAt(index);
        return data != null && data->Tag == Userdata.StructTag && data->Id == converterId ? data + 1 : null;
    }

    /// <summary>The memory of the userdata at a position, as lua_touserdata gives it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void* UserdataAt(int index) =>
        index > 0 && LuaLayout.IsKnown && LuaLayout.TryUserdata(State, index, out var data)
            ? data
            : lua_touserdata(State, index);

    /// <summary>The type of the C# object or struct at a position, if there is one.</summary>
    internal Type? HeldType(int index) => StructConverterAt(index)?.Type ?? HeldObject(index)?.GetType();

    /// <summary>The bytes of a Lua string, valid while it is on the stack.</summary>
    internal ReadOnlySpan<byte> ToBytes(int index)
    {
        nuint length;
        var bytes = lua_tolstring(State, index, &length);
        return new ReadOnlySpan<byte>(bytes, (int)length);
    }

    internal string ToText(int index) => Encoding.UTF8.GetString(ToBytes(index));

    /// <summary>The C# value nearest to a Lua value; a whole number is an int where it fits one.</summary>
    internal object? ToObject(int index) => KindOf(index) switch
    {
        LuaKind.Boolean => lua_toboolean(State, index) != 0,
        LuaKind.Number when lua_isinteger(State, index) == 0 => lua_tonumberx(State, index, null),
        LuaKind.Number => lua_tointegerx(State, index, null) is var whole && whole == (int)whole
            ? (int)whole
            : (object)whole,
        LuaKind.String => ToText(index),
        LuaKind.Table => Env.Types.TypeAt(this, index) ?? (object)new LuaTable(this, index),
        LuaKind.Function => new LuaFunction(this, index),
        LuaKind.Userdata => StructConverterAt(index)?.ReadBoxed(this, index) ?? HeldObject(index),
        _ => null,
    };

    /// <summary>Names the value at a position for an error message.</summary>
    internal string Describe(int index) => KindOf(index) switch
    {
        LuaKind.None => "no value",
        LuaKind.Number => string.Create(CultureInfo.InvariantCulture, $"number {ToObject(index)}"),
        LuaKind.Userdata when HeldType(index) is { } type => LuaExports.NameOf(type),
        LuaKind.Table when Env.Types.TypeAt(this, index) is { } type => $"the type {LuaExports.NameOf(type)}",
        var kind => kind.ToString().ToLowerInvariant(),
    };

    internal void PushReference(int reference) => lua_rawgeti(State, Registry, reference);

    internal void PushBytes(ReadOnlySpan<byte> bytes)
    {
        fixed (byte* start = bytes)
        {
            lua_pushlstring(State, start, (nuint)bytes.Length);
        }
    }

    /// <summary>Compiles a chunk and pushes it as a function.</summary>
    internal void PushChunk(ReadOnlySpan<byte> chunk, string name)
    {
        fixed (byte* start = chunk, terminatedName = Encoding.UTF8.GetBytes(name + '\0'))
        {
            if (luaL_loadbufferx(State, start, (nuint)chunk.Length, terminatedName, null) != 0)
            {
                throw PopError();
            }
        }
    }

    /// <summary>Takes the error that a failed call left on the stack.</summary>
    internal LuaException PopError()
    {
        var error = ToError(-1);
        Pop(State);
        return error;
    }

    /// <summary>Reads an error message with its traceback.</summary>
    internal LuaException ToError(int index)
    {
        var text = KindOf(index) == LuaKind.String ? ToText(index) : $"error object is {Describe(index)}";
        var split = text.IndexOf(TracebackHeading, StringComparison.Ordinal);
        var (message, traceback) = split < 0 ? (text, "") : (text[..split], text[(split + 1)..]);
        var last = Env.LastFailure;
        Env.LastFailure = null;
        return (last is not null && message.EndsWith(last.Message, StringComparison.Ordinal) ? last : null) switch
        {
            // An error that has already crossed once was traced from where it began, which tells more.
            LuaException { Traceback.Length: > 0 } first => new(message, first.Traceback, first.InnerException),
            LuaException or null => new(message, traceback),
            var cause => new(message, traceback, cause),
        };
    }

    /// <summary>Pushes a new userdata for an object, or for a boxed struct that holds references.</summary>
    internal void PushNewObject(object value)
    {
        Reserve(4);
        var metatable = Env.Types.MetatableOf(value.GetType());
        var data = (Userdata*)lua_newuserdatauv(State, (nuint)sizeof(Userdata), 0);
        *data = new Userdata { Tag = Userdata.ObjectTag, Id = Env.Objects.Add(value) };
        PushReference(metatable);
        _ = lua_setmetatable(State, -2);

        PushReference(Env.Prelude.Proxies);
        lua_pushvalue(State, -2);
        lua_rawseti(State, -2, data->Id);
        Pop(State);
    }

    private void PushObject(object? value)
    {
        if (value is null)
        {
            lua_pushnil(State);
        }
        else if (value is string text)
        {
            PushText(text);
        }
        else if (!TryPushProxy(value))
        {
            PushUnknown(value);
        }
    }

    private void PushUnknown(object value)
    {
        switch (value)
        {
            case LuaReference reference:
                reference.PushTo(this);
                break;
            case Delegate { HasSingleTarget: true, Target: LuaCallback callback } when callback.Env == Env:
                callback.PushTo(this);
                break;
            case byte[] bytes:
                PushBytes(bytes);
                break;
            case Type type:
                PushReference(Env.Types.TableOf(type));
                break;
            case ValueType:
                LuaConverter.For(value.GetType()).PushBoxed(this, value);
                break;
            default:
                PushNewObject(value);
                break;
        }
    }

    private bool TryPushProxy(object value)
    {
        if (!Env.Objects.TryFind(value, out var slot))
        {
            return false;
        }
        PushReference(Env.Prelude.Proxies);
        var isAlive = lua_rawgeti(State, -1, slot) == LuaKind.Userdata;
        lua_rotate(State, -2, 1);
        Pop(State, isAlive ? 1 : 2);
        return isAlive;
    }

    [SkipLocalsInit]
    private void PushText(string text)
    {
        var longest = Encoding.UTF8.GetMaxByteCount(text.Length);
        var rented = longest > LongestTextOnStack ? ArrayPool<byte>.Shared.Rent(longest) : null;
        var buffer = rented is null ? stackalloc byte[LongestTextOnStack] : rented;
        PushBytes(buffer[..Encoding.UTF8.GetBytes(text, buffer)]);
        if (rented is not null)
        {
            ArrayPool<byte>.Shared.Return(rented);
        }
    }

    private LuaConverter? StructConverterAt(int index)
    {
        var data = (Userdata*)lua_touserdata(State, index);
        return data != null && data->Tag == Userdata.StructTag ? LuaConverter.WithId(data->Id) : null;
    }
}
