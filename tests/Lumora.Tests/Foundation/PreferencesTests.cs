/*
 * Tests the preference stores: the encrypted file format, the round trip of values, failed saves,
 * damaged files and configurable keys. Stores are cached in static state, so a test simulates a
 * restart by calling RemoveCacheAll and asking for the store again, which then has to load from
 * storage. The factory and CipherSettings.Current are static as well, which is why the constructor
 * and Dispose reset what a test may have changed.
 */
using System.Security.Cryptography;
using Lumora.Framework.Base.Security;
using Lumora.Modules.Configurations;
using Lumora.Prefs;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Foundation;

public sealed class PreferencesTests : IDisposable
{
    private readonly CultureScope culture = new();
    private readonly TestEngine engine = new();

    public PreferencesTests() => Preferences.RemoveCacheAll();

    /// <summary>
    /// The store named "a/b" maps to this path under the root, with the slash becoming a folder.
    /// </summary>
    private static string StoreFile => $"{Preferences.RootPath}/a/b.dat";

    public void Dispose()
    {
        // An empty configuration brings back the default key and vector for the tests that follow.
        CipherSettings.Current = new(new MemoryConfiguration());
        Preferences.UnRegister();
        Preferences.RemoveCacheAll();
        engine.Dispose();
        culture.Dispose();
    }

    [Fact]
    public void Saves_counted_entries_under_the_default_key_and_deletes_an_empty_store()
    {
        var store = SaveTwoEntries();

        using var aes = Aes.Create();
        aes.Key = "Zc1dVy4dRl1iHo4s"u8.ToArray();
        var plain = aes.DecryptCbc(File.ReadAllBytes(StoreFile), "Rk8eHw3nTq6vBa1y"u8);
        // The plain bytes are the entry count as a four-byte little-endian integer, here 2, then
        // each key and value as a length byte and its text. The integer 1 is stored as the
        // character "1".
        Assert.Equal("020000000161013101620178", Convert.ToHexString(plain));

        store.RemoveAll();
        store.Save();
        Assert.False(File.Exists(StoreFile));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Values_of_every_kind_survive_a_restart(bool inPlayerPreferences)
    {
        object[] values =
            [true, 1.5f, 0.1, long.MinValue, "中|", DateTime.UtcNow, new Version(1, 2), Vector2.One, DayOfWeek.Friday];
        // Registration comes before the first GetPreferences, so that the store is made by the
        // chosen factory.
        Preferences.Register(
            inPlayerPreferences ? new KeyValuePreferencesFactory() : new BinaryFilePreferencesFactory());
        var store = Preferences.GetPreferences("");
        // Each value is filed under its type's name, so the string is later found under "String".
        Array.ForEach(values, value => store.SetObject(value.GetType().Name, value));
        store.SetArray<string?>("list", [null, "y"]);
        store.SetString("empty", "");
        store.SetString("gone", "x");
        store.SetString("gone", null);
        Preferences.SaveAll();
        Preferences.RemoveCacheAll();

        // The global preferences are the store with the empty name that was filled above.
        store = Preferences.GetGlobalPreferences();
        Assert.All(values, value => Assert.Equal(value, store.GetObject(value.GetType().Name, value.GetType())));
        Assert.Equal<string?[]>([null, "y"], store.GetArray<string>("list"));
        // An empty string reads back as the caller's default, and setting null removes the key. A
        // null inside an array, however, survives.
        Assert.Equal("default", store.GetString("empty", "default"));
        Assert.False(store.ContainsKey("gone"));
        Assert.Throws<NotSupportedException>(() => store.GetInt("String"));
        Assert.Throws<NotSupportedException>(() => store.SetObject("k", new List<int>()));

        Preferences.DeleteAll();
        Assert.False(Preferences.GetGlobalPreferences().ContainsKey("list"));
    }

    [Fact]
    public void A_save_that_fails_keeps_the_old_file_and_the_new_values()
    {
        var store = SaveTwoEntries();
        // Writes to /dev/full fail for lack of space. With the draft path linked to it, the save
        // breaks while writing the draft, before the real file is replaced.
        File.CreateSymbolicLink(StoreFile + AtomicFile.DraftSuffix, "/dev/full");

        store.SetInt("a", 2);
        store.Save();

        Assert.Single(engine.Log.Errors);
        Assert.Equal(2, store.GetInt("a"));
        // Reopen drops the cached store, so the value in memory has to be checked before this
        // line. The file still holds 1.
        Assert.Equal(1, Reopen().GetInt("a"));
    }

    [Fact]
    public void A_damaged_file_is_logged_and_leaves_a_usable_store()
    {
        SaveTwoEntries();
        var whole = File.ReadAllBytes(StoreFile);
        var cipher = new DefaultEncryptor();
        // Covers each shorter, non-empty prefix of the file, then noise of 32 bytes, which is two
        // whole AES blocks and so has a valid length. The last two decrypt properly but lie
        // inside: a count far beyond the data, and a length that runs past the end.
        byte[][] damaged =
        [
            .. Enumerable.Range(1, whole.Length - 1).Select(length => whole[..length]),
            SHA256.HashData(whole),
            cipher.Encode([255, 255, 255, 127, 1, 97, 1, 49]),
            cipher.Encode([1, 0, 0, 0, 255, 255, 255, 255, 7]),
        ];

        Assert.All(damaged, bytes =>
        {
            engine.Log.Clear();
            File.WriteAllBytes(StoreFile, bytes);
            Assert.False(Reopen().ContainsKey("b"));
            Assert.Contains("Load failed,", Assert.Single(engine.Log.Warnings));
        });
    }

    [Fact]
    public void The_key_comes_from_the_settings()
    {
        SaveTwoEntries();

        // The file on disk was written with the default key, so under the new one its entries can
        // no longer be read.
        CipherSettings.Current = Settings("security.preferencesKey = 0123456789abcdef");

        Assert.False(Reopen().ContainsKey("a"));
        // A vector of the wrong length is already refused when the settings are built, not at the
        // first encryption.
        Assert.Equal(
            "The 'IV' must be 16byte!",
            Record.Exception(() => Settings("security.preferencesIV = short"))?.Message);
    }

    private static CipherSettings Settings(string properties) => new(new PropertiesConfiguration(properties));

    /// <summary>
    /// Forces a fresh load, because a cached store would hide what the file really holds.
    /// </summary>
    private static Preferences Reopen()
    {
        Preferences.RemoveCacheAll();
        return Preferences.GetPreferences("a/b");
    }

    private static Preferences SaveTwoEntries()
    {
        var store = Reopen();
        store.SetInt("a", 1);
        store.SetString("b", "x");
        store.Save();
        return store;
    }
}
