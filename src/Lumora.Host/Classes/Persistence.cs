using System.Globalization;
using Lumora.Host.Storage;

namespace Lumora.Host.Classes;

/// <summary>The typed key and value store that scripts keep their progress in.</summary>
internal static class Persistence
{
    public static HostClass Over(KeyValueFile values)
    {
        var persistence = new HostClass("com.orvell.lumora.omnir.GamePersistHelper")
            .With("deleteValueForKey", (string key) => { values[key] = null; });
        AddAccessors<bool>("Bool");
        AddAccessors<int>("Integer");
        AddAccessors<float>("Float");
        AddAccessors<double>("Double");
        AddAccessors<string>("String");
        return persistence;

        void AddAccessors<T>(string kind) where T : IParsable<T> => persistence
            .With($"get{kind}ForKey", (string key, T fallback) => Read(values[key], fallback))
            .With($"set{kind}ForKey", (string key, T value) =>
            {
                values[key] = value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture);
            });
    }

    /// <summary>A stored text as a value of some kind; the fallback when it is absent or of another kind.</summary>
    public static T Read<T>(string? text, T fallback) where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
