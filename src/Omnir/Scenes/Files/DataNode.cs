/*
 * Parses a whole JSON document at once into a tree of nodes. Parse puts a Utf8JsonReader on the
 * first token, and the constructor then calls itself through ReadMembers and ReadItems, each call
 * leaving the reader on the last token of its value. The As methods check the kind only when
 * asked, and throw what Error makes if it is wrong. All nodes of a document share one Source,
 * whose bytes must stay unchanged because Error counts lines in them later.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Omnir;

/// <summary>A JSON value written by a person, which remembers where it stands so that errors can point there.</summary>
public sealed class DataNode
{
    private static readonly JsonReaderOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        MaxDepth = 256,
    };

    private readonly Source source;
    private readonly int offset;
    /// <summary>
    /// An OrderedDictionary, a List, a string, a double or a bool, as Kind says, and null for JSON
    /// null.
    /// </summary>
    private readonly object? value;

    /// <summary>
    /// Expects the reader on the value's first token. It goes by ref because it is a struct: a copy
    /// would advance alone, and the caller would read the same tokens again. Source and offset are
    /// set first, since the nested calls use them.
    /// </summary>
    private DataNode(Source source, ref Utf8JsonReader json)
    {
        (this.source, offset) = (source, (int)json.TokenStartIndex);
        (Kind, value) = json.TokenType switch
        {
            JsonTokenType.StartObject => (JsonValueKind.Object, ReadMembers(ref json)),
            JsonTokenType.StartArray => (JsonValueKind.Array, ReadItems(ref json)),
            JsonTokenType.String => (JsonValueKind.String, ReadText(ref json)),
            JsonTokenType.Number => (JsonValueKind.Number, double.Parse(json.ValueSpan, CultureInfo.InvariantCulture)),
            JsonTokenType.True => (JsonValueKind.True, true),
            JsonTokenType.False => (JsonValueKind.False, false),
            _ => (JsonValueKind.Null, (object?)null),
        };
    }

    public JsonValueKind Kind { get; }

    /// <summary>The members of an object, in the order written.</summary>
    public IReadOnlyDictionary<string, DataNode> Members => As<OrderedDictionary<string, DataNode>>("an object");

    public IReadOnlyList<DataNode> Items => As<List<DataNode>>("a list");

    /// <summary>The member of that name, or null.</summary>
    public DataNode? this[string name] => Members.GetValueOrDefault(name);

    /// <summary>Reads UTF-8 JSON, in which comments and trailing commas are allowed.</summary>
    /// <exception cref="ContentException">It is not JSON.</exception>
    public static DataNode Parse(ReadOnlyMemory<byte> content, string fileName)
    {
        var mark = Encoding.UTF8.Preamble;
        // Utf8JsonReader does not accept a byte order mark, so it is cut off; offsets count from
        // after it.
        var source = new Source(fileName, content.Span.StartsWith(mark) ? content[mark.Length..] : content);
        try
        {
            var json = new Utf8JsonReader(source.Content.Span, Lenient);
            json.Read();
            var root = new DataNode(source, ref json);
            json.Read(); // Throws if anything follows.
            return root;
        }
        catch (JsonException error)
        {
            // JsonException ends its message with its own position, counted from zero. That part
            // is cut off, and the position is given counted from one.
            var reason = error.Message.Split(" LineNumber:")[0];
            throw new ContentException($"{fileName}:{error.LineNumber + 1}:{error.BytePositionInLine + 1}: {reason}");
        }
    }

    /// <summary>The member of that name, which must be there.</summary>
    public DataNode Require(string name) => this[name] ?? throw Error($"\"{name}\" is missing.");

    /// <summary>Fails at the first member that is none of these, which is most likely a slip of the pen.</summary>
    public void AllowOnly(params ReadOnlySpan<string> names)
    {
        foreach (var (name, member) in Members)
        {
            if (!names.Contains(name))
            {
                throw member.Error($"\"{name}\" means nothing here. Known are: {string.Join(", ", names)}.");
            }
        }
    }

    public string AsString() => As<string>("a text");

    public bool AsBool() => As<bool>("true or false");

    public double AsDouble() => As<double>("a number");

    /// <summary>
    /// 1e39 fits a double but becomes infinity as a float, and is refused.
    /// </summary>
    public float AsFloat() => (float)AsDouble() is var number && float.IsFinite(number)
        ? number
        : throw Error("The number is too large.");

    /// <summary>
    /// The cast drops the fraction, so 3.0 equals its cast and passes, while 3.5 is compared with 3
    /// and fails. A number outside the range of int differs from its cast too.
    /// </summary>
    public int AsInt() => AsDouble() is var number && number == (int)number
        ? (int)number
        : throw Error("Expected a whole number.");

    /// <summary>An error about this value, to be thrown by the caller.</summary>
    public ContentException Error(string message)
    {
        var before = source.Content.Span[..offset];
        var (line, column) = (before.Count((byte)'\n') + 1, offset - before.LastIndexOf((byte)'\n'));
        return new ContentException($"{source.FileName}:{line}:{column}: {message}");
    }

    /// <summary>
    /// JSON null matches no type here, so a member written as null is an error when read this way,
    /// not the same as an absent one.
    /// </summary>
    private T As<T>(string expected) => value is T typed ? typed : throw Error($"Expected {expected}.");

    private string ReadText(ref Utf8JsonReader json)
    {
        try
        {
            return json.GetString()!;
        }
        catch (InvalidOperationException)
        {
            throw Error("The text is not valid Unicode.");
        }
    }

    private List<DataNode> ReadItems(ref Utf8JsonReader json)
    {
        var items = new List<DataNode>();
        while (json.Read() && json.TokenType != JsonTokenType.EndArray)
        {
            items.Add(new DataNode(source, ref json));
        }
        return items;
    }

    private OrderedDictionary<string, DataNode> ReadMembers(ref Utf8JsonReader json)
    {
        var members = new OrderedDictionary<string, DataNode>();
        while (json.Read() && json.TokenType != JsonTokenType.EndObject)
        {
            // Bad text in a name is reported at the object's own place, as the member has no node
            // yet.
            var name = ReadText(ref json);
            json.Read();
            var member = new DataNode(source, ref json);
            if (!members.TryAdd(name, member))
            {
                throw member.Error($"\"{name}\" is given twice.");
            }
        }
        return members;
    }

    private sealed record Source(string FileName, ReadOnlyMemory<byte> Content);
}
