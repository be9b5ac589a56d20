using System.Text;
using Lumora.Framework.Base.Security.Cryptography;
using Lumora.Tests.Assets;
using Omnir;
using Vexo.LuaBundle;

namespace Lumora.Tests.Scripting;

/// <summary>The stores here are spelt out in hexadecimal, so that they owe nothing to the packer.</summary>
public sealed class ScriptStoreTests : IDisposable
{
    // "--a" and "--b"; the second entry lies before the first, as only the offsets give the order.
    private const string Bare = "02000000 13000000 0c000000  03000000 2d2d62  03000000 2d2d61";
    private const string WithKinds = "02000000 14000000 0c000000  04000000 002d2d62  03000000 2d2d61";

    // The same two under XXTEA with the key "kolb".
    private const string CipherA = "a75bff48a6e36d5e";
    private const string CipherB = "0b79c539a740c5d1";
    private const string Enciphered = $"02000000 0c000000 18000000  08000000 {CipherA}  08000000 {CipherB}";
    private const string EncipheredWithKinds =
        $"02000000 0c000000 19000000  09000000 02{CipherA}  09000000 02{CipherB}";

    private const string Paths = """ "m_luaPaths": ["x/a.lua", "b.lua"] """;

    private readonly AssetRig rig = new(
        "",
        ("Q2dApp/Listed/LuaScripts/AssetsMap.bytes",
            """{ "m_version": "2.0", "m_luaLoadType": 2, "m_luaPaths": ["p.lua"] }"""),
        ("Q2dApp/Listed/LuaScripts/Lua.bundle", "\u0001\0\0\0\b\0\0\0\u0003\0\0\0--p"),
        ("Q2dApp/Unlisted/LuaScripts/x/q.lua", "--q"));

    private readonly LuaScriptPathManager stores = LuaScriptPathManager.Instance;

    public void Dispose()
    {
        stores.Clear();
        rig.Dispose();
    }

    [Theory]
    [InlineData(
        """{ "Version": "1.0.0", "IsCacheLua": true, "LuaPaths": ["x/a.lua.bytes", "b.lua.bytes"] }""",
        "Lua.bin",
        Bare)]
    [InlineData($$"""{ "m_isLuaBin": true, "m_worldLevel": 2, {{Paths}} }""", "Lua.bin", Enciphered)]
    [InlineData($$"""{ "m_isLuaBin": true, "m_worldLevel": 2, {{Paths}} }""", "Lua.bin", Bare)]
    [InlineData($$"""{ "m_version": "1.0.1", "m_isLuaBin": true, {{Paths}} }""", "Lua.bin", WithKinds)]
    [InlineData($$"""{ "m_version": "1.0.1", "m_isLuaBin": true, {{Paths}} }""", "Lua.bin", EncipheredWithKinds)]
    [InlineData($$"""{ "m_version": "1.0.2", {{Paths}} }""", "Lua.bin", WithKinds)]
    [InlineData($$"""{ "m_version": "1.0.2", "m_luaLoadType": 2, {{Paths}} }""", "Lua.bin", EncipheredWithKinds)]
    [InlineData($$"""{ "m_version": "1.0.3", {{Paths}} }""", "Lua.bundle", EncipheredWithKinds)]
    [InlineData($$"""{ "m_version": "2.0.0", "m_luaLoadType": 2, {{Paths}} }""", "Lua.bundle", WithKinds)]
    public void Reads_the_entry_file_of_every_generation(string index, string entryFile, string entries)
    {
        Add("M", index, (entryFile, entries));

        Assert.Equal(("--a", "--b", null), (Script("x/a.lua"), Script("b.lua"), Script("c.lua")));
    }

    [Theory]
    [InlineData(""" "m_version": "1.0.0", "m_worldLevel": 2 """, CipherA, true)]
    [InlineData(""" "m_version": "1.0.1" """, "02" + CipherA, true)]
    [InlineData(""" "m_version": "1.0.3", "m_luaLoadType": 3 """, "002d2d61", false)]
    public void Reads_loose_files_and_stops_at_a_listed_one_that_is_missing(string form, string file, bool isLogged)
    {
        Add("First", $"{{ {form}, {Paths} }}", ("x/a.lua", file), ("Lua.bin", "00000000"));
        Add("Second", $$"""{ "m_version": "1.0.3", {{Paths}} }""", ("Lua.bundle", WithKinds));

        Assert.Equal(("--a", null), (Script("x/a.lua"), Script("b.lua")));
        Assert.Equal(
            isLogged, rig.Engine.Log.Errors.Any(error => error.StartsWith("Lua文件缺失：", StringComparison.Ordinal)));

        stores.RemoveLuaPath("First");
        Assert.Equal("--b", Script("b.lua"));
    }

    [Fact]
    public void Reads_stores_inside_the_package_with_or_without_an_index()
    {
        foreach (var id in (string[])["Listed", "Unlisted", "Absent"])
        {
            stores.AddLuaPath($"{Application.StreamingAssetsPath}/Q2dApp/{id}", id);
        }

        Assert.Equal(("--p", "--q"), (Script("p.lua"), Script("x/q.lua")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("ffffffff")]
    [InlineData("ffffff7f 00000000")]
    [InlineData("01000000 fcffffff")]
    [InlineData("01000000 09000000 01000000")]
    [InlineData("01000000 08000000 ffffffff 00")]
    [InlineData("01000000 08000000 ffffff7f 00")]
    [InlineData("01000000 08000000 02000000 00")]
    public void Refuses_by_name_an_entry_file_whose_numbers_lead_outside_it(string entries)
    {
        foreach (var form in (string[])["\"1.0.0\"", "\"1.0.2\"", "\"1.0.2\", \"m_luaLoadType\": 2"])
        {
            var error = Assert.Throws<InvalidDataException>(
                () => Add("M", $$"""{ "m_version": {{form}}, {{Paths}} }""", ("Lua.bin", entries)));
            Assert.Contains("M/LuaScripts/Lua.bin", error.Message);
        }
        Assert.Empty(OpenFiles());
    }

    [Theory]
    [InlineData("""{ "m_version": "1.0.3", "m_luaPaths": ["a""")]
    [InlineData("""{ "m_version": "one", "m_luaPaths": ["a"] }""")]
    [InlineData("""{ "m_version": "1.0.3", "m_luaPaths": ["a", "a"] }""")]
    [InlineData("""{ "m_version": "1.0.3", "m_luaPaths": [] }""")]
    [InlineData("""{ "m_version": "1.0.3", "m_luaPaths": ["a"], "m_luaLoadType": 0 }""")]
    [InlineData("""{ "m_version": "1.0.2", "m_luaPaths": ["a"] }""")]
    public void Refuses_by_name_an_index_that_cannot_be_followed(string index) =>
        Assert.Contains(
            "M/LuaScripts", Assert.ThrowsAny<Exception>(() => Add("M", index, ("Lua.bundle", Bare))).Message);

    [Fact]
    public void Fails_only_the_script_whose_entry_is_missing_empty_or_altered()
    {
        var sound = new LowLevelCryptograph().Encrypt("--a"u8.ToArray());
        byte[] altered = [.. sound[..^1], (byte)~sound[^1]];
        Add(
            "M",
            """{ "m_version": "1.0.3", "m_luaPaths": ["sound", "altered", "empty", "beyond"] }""",
            ("Lua.bundle", "03000000 10000000 34000000 58000000"
                + $"20000000 01{Convert.ToHexString(sound)} 20000000 01{Convert.ToHexString(altered)} 00000000"));

        Assert.Throws<InvalidDataException>(() => Script("altered"));
        Assert.Throws<InvalidDataException>(() => Script("empty"));
        Assert.Equal("Invalid lua index: 3", Assert.Throws<IndexOutOfRangeException>(() => Script("beyond")).Message);
        Assert.Equal("--a", Script("sound"));
    }

    [Fact]
    public void Closes_the_file_of_a_store_that_is_refused_removed_or_cleared()
    {
        const string Index = $$"""{ "m_version": "1.0.3", "m_luaLoadType": 2, {{Paths}} }""";
        Add("M", Index, ("Lua.bundle", WithKinds));
        Add("N", Index, ("Lua.bundle", WithKinds));

        stores.AddLuaPath(rig.Engine.Folder["N"], "M");
        Assert.EndsWith("添加重复的SubAppId: M", Assert.Single(rig.Engine.Log.Warnings));
        Assert.Equal(2, OpenFiles().Length);

        stores.RemoveLuaPath("M");
        Assert.Single(OpenFiles());
        stores.Clear();
        Assert.Empty(OpenFiles());
    }

    private void Add(string id, string index, params (string Name, string Hex)[] files)
    {
        rig.Engine.Folder.Write($"{id}/LuaScripts/AssetsMap.bytes", index);
        foreach (var (name, hex) in files)
        {
            rig.Engine.Folder.Write($"{id}/LuaScripts/{name}", Convert.FromHexString(hex.Replace(" ", "")));
        }
        stores.AddLuaPath(rig.Engine.Folder[id], id);
    }

    private string? Script(string path) =>
        stores.GetLuaBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    private string[] OpenFiles() =>
    [
        .. Directory.GetFileSystemEntries("/proc/self/fd")
            .Select(descriptor => new FileInfo(descriptor).LinkTarget ?? "")
            .Where(file => file.StartsWith(rig.Engine.Folder.Path, StringComparison.Ordinal)),
    ];
}
