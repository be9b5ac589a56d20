/*
 * Gives static access to preferences by key, all held as text in the current engine's
 * PreferenceFile, which is looked up on each call. Numbers go to text and back in the invariant
 * culture, so a saved file reads the same under any locale. Setters and deletions change only
 * memory until a save.
 */
using System.Globalization;

namespace Omnir;

/// <summary>
/// Small values kept between runs. They are written by <see cref="Save"/>, on pausing and on quitting.
/// </summary>
public static class PlayerPreferences
{
    private static PreferenceFile Store => Engine.Current.GetSystem<PreferenceFile>();

    public static bool HasKey(string key) => Store.Get(key) is not null;

    public static string GetString(string key, string defaultValue = "") => Store.Get(key) ?? defaultValue;

    public static int GetInt(string key, int defaultValue = 0) => GetNumber(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => GetNumber(key, defaultValue);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => Store.Remove(key);

    public static void DeleteAll() => Store.Clear();

    public static void Save() => Store.Save();

    /// <summary>
    /// A missing key gives null, which fails to parse just as unreadable text does, so "1.5" stored
    /// by SetFloat comes back from GetInt as the default.
    /// </summary>
    private static T GetNumber<T>(string key, T defaultValue) where T : struct, IParsable<T> =>
        T.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
}
