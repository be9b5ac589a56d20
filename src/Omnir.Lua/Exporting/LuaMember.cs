using System.Runtime.InteropServices;

namespace Omnir.Lua;

/// <summary>One wrapper that scripts can call. Members are made once and last as long as the process.</summary>
internal sealed unsafe class LuaMember
{
    /// <summary>The name of an indexer that takes no text.</summary>
    public const string Indexer = "[]";

    /// <summary>The name of an indexer that takes text, and so also answers for names that are no members.</summary>
    public const string TextIndexer = "[text]";

    /// <summary>Makes a member, with a handle that lasts as long as the process.</summary>
    public LuaMember(string owner, string name, LuaMemberKind kind, delegate*<LuaStack, int> wrapper)
    {
        Owner = owner;
        Name = name;
        Kind = kind;
        Wrapper = wrapper;
        Handle = GCHandle<LuaMember>.ToIntPtr(new GCHandle<LuaMember>(this));
    }

    /// <summary>The name that scripts know the declaring type by.</summary>
    public string Owner { get; }

    /// <summary>The member's name in scripts, or one of the indexer names.</summary>
    public string Name { get; }

    /// <summary>
    /// Whether it constructs, calls, reads, writes or answers a metamethod, and whether it is static.
    /// </summary>
    public LuaMemberKind Kind { get; }

    /// <summary>The generated function that reads the arguments, calls the member and pushes its results.</summary>
    public delegate*<LuaStack, int> Wrapper { get; }

    /// <summary>Stands for this member inside a Lua closure.</summary>
    public nint Handle { get; }

    /// <summary>Whether it is one of the two indexers.</summary>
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
