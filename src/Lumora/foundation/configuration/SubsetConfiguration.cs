/*
 * Stores no values: each call turns its key into the parent's key and goes to the parent, so
 * changes on either side show on the other. Typed getters convert with this view's own converters,
 * so those added to the parent are not asked.
 */
namespace Lumora.Modules.Configurations;

/// <summary>A live view of the keys that another configuration holds under one dotted prefix.</summary>
public class SubsetConfiguration : ConfigurationBase
{
    private readonly IConfiguration parent;
    private readonly string prefix;

    public SubsetConfiguration(IConfiguration parent, string prefix)
    {
        if (string.IsNullOrEmpty(prefix))
        {
            throw new ArgumentException("the prefix is null or empty", nameof(prefix));
        }
        this.parent = parent;
        this.prefix = prefix;
    }

    /// <summary>
    /// A nested view sits directly on the parent: "b" under "a" becomes the parent's subset "a.b".
    /// </summary>
    public override IConfiguration Subset(string prefix) => parent.Subset(ParentKey(prefix));

    public override bool ContainsKey(string key) => parent.ContainsKey(ParentKey(key));

    public override IEnumerable<string> GetKeys() => parent.GetKeys(prefix).Select(ChildKey);

    public override object? GetProperty(string key) => parent.GetProperty(ParentKey(key));

    public override void AddProperty(string key, object? value) => parent.AddProperty(ParentKey(key), value);

    public override void SetProperty(string key, object? value) => parent.SetProperty(ParentKey(key), value);

    public override void RemoveProperty(string key) => parent.RemoveProperty(ParentKey(key));

    /// <summary>
    /// Copies the keys first, so that removal does not disturb the sequence being walked.
    /// </summary>
    public override void Clear() => parent.GetKeys(prefix).ToList().ForEach(parent.RemoveProperty);

    /// <summary>
    /// An empty key is refused, so the parent's value at the bare prefix is out of reach here.
    /// </summary>
    private string ParentKey(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        return prefix + KEY_DELIMITER + key;
    }

    /// <summary>
    /// With the prefix "ui", "ui.size.w" becomes "size.w".
    /// </summary>
    private string ChildKey(string parentKey) => parentKey.StartsWith(prefix + KEY_DELIMITER, StringComparison.Ordinal)
        ? parentKey[(prefix.Length + KEY_DELIMITER.Length)..]
        : throw new ArgumentException($"The parent key '{parentKey}' is not in the subset.");
}
