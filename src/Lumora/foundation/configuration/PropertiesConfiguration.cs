namespace Lumora.Modules.Configurations;

/// <summary>A configuration read from lines of <c>key = value</c>; "#" or "//" starts a comment line.</summary>
/// <exception cref="FormatException">A line lacks its key, its "=" or its value.</exception>
/// <exception cref="AlreadyExistsException">A key stands twice.</exception>
public class PropertiesConfiguration(string text) : MemoryConfiguration(Parse(text))
{
    private static Dictionary<string, object?> Parse(string text)
    {
        var entries = new Dictionary<string, object?>();
        var lines = text.Split(['\r', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        foreach (var line in lines.Where(line => line is not (['#', ..] or ['/', '/', ..])))
        {
            var (key, value) = Split(line);
            if (!entries.TryAdd(key, value))
            {
                throw new AlreadyExistsException($"This key already exists.line:{line}");
            }
        }
        return entries;
    }

    private static (string Key, string Value) Split(string line)
    {
        var equals = line.IndexOf('=');
        if (equals <= 0 || equals == line.Length - 1)
        {
            throw new FormatException($"This line is not formatted correctly.line:{line}");
        }

        var key = line[..equals].Trim();
        return key.Length > 0
            ? (key, line[(equals + 1)..].Trim())
            : throw new FormatException($"The key is null or empty.line:{line}");
    }
}
