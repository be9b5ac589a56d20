namespace Omnir.Lua;

/// <summary>The start of each userdata that stands for a C# value. A struct's bytes follow it.</summary>
/// <remarks>The tags are odd, so that they cannot be the aligned pointer with which Lua's own userdata begin.</remarks>
internal struct Userdata
{
    /// <summary>Marks a userdata that holds the slot of a C# object.</summary>
    public const uint ObjectTag = 0x4F4D_4E01;
    /// <summary>Marks a userdata whose struct lies inside it.</summary>
    public const uint StructTag = 0x4F4D_4E03;

    /// <summary><see cref="ObjectTag"/> or <see cref="StructTag"/>.</summary>
    public uint Tag;

    /// <summary>An object's slot in the <see cref="ObjectTable"/>, or the id of a struct's converter.</summary>
    public int Id;
}
