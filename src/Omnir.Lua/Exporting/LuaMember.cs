using System.Runtime.InteropServices;

namespace Omnir.Lua;

/// <summary>One wrapper that scripts can call. Members are made once and last as long as the process.</summary>
internal sealed unsafe class LuaMember
{
    /// <summary>The name of an indexer that takes no text.</summary>
    public const string Indexer = "[]";

    /// <summary>The name of an indexer that takes text, and so also answers for names that are no members.</summary>
    public const string TextIndexer = "[text]";

    public LuaMember(string owner, string name, LuaMemberKind kind, delegate*<LuaStack, int> wrapper)
    {
        Owner = owner;
        Name = name;
        Kind = kind;
        Wrapper = wrapper;
        Handle = GCHandle<LuaMember>.ToIntPtr(new GCHandle<LuaMember>(this));
    }

    public string Owner { get; }

    public string Name { get; }

    public LuaMemberKind Kind { get; }

    public delegate*<LuaStack, int> Wrapper { get; }

    /// <summary>Stands for this member inside a Lua closure.</summary>
    public nint Handle { get; }

    public bool IsIndexer => Name is Indexer or TextIndexer;

    /// <summary>What a script's author calls the value at a position of the stack.</summary>
    public string DescribePosition(int index) => (Kind, index) switch
    {
        (LuaMemberKind.Method or LuaMemberKind.Getter or LuaMemberKind.Setter, 1) => "self",
        (LuaMemberKind.Getter or LuaMemberKind.Setter, 2) when IsIndexer => "key",
        (LuaMemberKind.Setter or LuaMemberKind.StaticSetter, _) => "value",
        (LuaMemberKind.Method or LuaMemberKind.Constructor, _) => $"argument #{index - 1}",
        _ => $"argument #{index}",
    };

    public override string ToString() => Kind switch
    {
        LuaMemberKind.Constructor => Owner,
        LuaMemberKind.Method => $"{Owner}:{Name}",
        _ when IsIndexer => Owner + Indexer,
        _ => Owner.Length == 0 ? Name : $"{Owner}.{Name}",
    };
}
