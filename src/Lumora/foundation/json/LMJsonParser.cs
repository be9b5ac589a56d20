/*
 * Parses JSON by recursive descent over one position that only moves forward. ReadValue gets the
 * kind of the next token from NextToken and passes it to ReadString, ReadNumber or ReadNested, and
 * the last of these calls ReadValue again for its contents. Position, depth and the string builder
 * belong to the instance, so each text needs a parser of its own, as LMJson.Read makes. Whatever
 * follows the first value is not looked at.
 */
using System.Globalization;
using System.Text;

namespace Lumora;

/// <summary>
/// Reads the first value of a text. Commas are optional, a structural fault makes the enclosing value null, and only
/// text that is cut short, badly escaped or nested too deeply throws.
/// </summary>
internal sealed class LMJsonParser(string text, bool wrap, LMJsonOptions? options)
{
    /// <summary>
    /// Boxed once, so that the booleans in a text share two objects.
    /// </summary>
    private static readonly object True = true;
    private static readonly object False = false;

    /// <summary>
    /// Made at the first escape and reused for later strings; this works because reading one string
    /// never starts another.
    /// </summary>
    private StringBuilder? unescaped;
    private int position;
    private int depth;

    private enum TOKEN
    {
        NONE,
        CURLY_OPEN,
        CURLY_CLOSE,
        SQUARED_OPEN,
        SQUARED_CLOSE,
        COLON,
        COMMA,
        STRING,
        NUMBER,
        TRUE,
        FALSE,
        NULL,
    }

    public object? ReadValue() => ReadValue(NextToken());

    private object? ReadValue(TOKEN token)
    {
        var value = token switch
        {
            TOKEN.CURLY_OPEN or TOKEN.SQUARED_OPEN => ReadNested(token),
            TOKEN.STRING => ReadString(),
            TOKEN.NUMBER => ReadNumber(),
            TOKEN.TRUE => True,
            TOKEN.FALSE => False,
            _ => null,
        };

        // The word null is a value and gets a wrapper; what merely failed to read does not.
        return wrap && (value is not null || token == TOKEN.NULL) ? new LMJsonObject(value, options) : value;
    }

    private object? ReadNested(TOKEN opening)
    {
        // Depth counts the brackets now open, so the 512th level is read and the 513th throws. It
        // is not restored on a throw, which ends the whole read.
        if (++depth > LMJson.MaxDepth)
        {
            throw Fault($"Values are nested more than {LMJson.MaxDepth} deep");
        }

        position++;
        // The type argument matters later: LMJsonObject casts to exactly a list or dictionary of
        // wrappers, so wrapped reading must create those types.
        object? value = opening == TOKEN.CURLY_OPEN
            ? wrap ? ReadMembers<LMJsonObject>() : ReadMembers<object>()
            : wrap ? ReadElements<LMJsonObject>() : ReadElements<object>();
        depth--;
        return value;
    }

    private Dictionary<string, T?>? ReadMembers<T>()
        where T : class
    {
        var members = new Dictionary<string, T?>();
        while (true)
        {
            switch (NextToken())
            {
                case TOKEN.COMMA:
                    continue;
                case TOKEN.NONE:
                    return null;
                case TOKEN.CURLY_CLOSE:
                    return members;
            }

            var name = ReadString();
            if (NextToken() != TOKEN.COLON)
            {
                return null;
            }
            position++;
            // The indexer lets the last of equal names win, so {"a":1,"a":2} gives 2, where Add
            // would throw.
            members[name] = (T?)ReadValue();
        }
    }

    private List<T?>? ReadElements<T>()
        where T : class
    {
        var elements = new List<T?>();
        while (true)
        {
            switch (NextToken())
            {
                case TOKEN.COMMA:
                    break;
                case TOKEN.NONE or TOKEN.COLON:
                    return null;
                case TOKEN.SQUARED_CLOSE:
                    return elements;
                case var token:
                    // The token is passed on because NextToken has already taken a word such as
                    // true; asking for a new token would skip that value.
                    elements.Add((T?)ReadValue(token));
                    break;
            }
        }
    }

    // Whatever stands first counts as the opening quote, and the end of the text as a closing one.
    private string ReadString()
    {
        // The limit matters when a word has already been taken up to the end of the text, where
        // one more step would put the slice out of range.
        position = Math.Min(position + 1, text.Length);
        var run = TakePlainRun();
        // A string without a backslash ends here, made from a single slice without the builder.
        if (!TakeRunEnd())
        {
            return run.ToString();
        }

        unescaped ??= new StringBuilder();
        unescaped.Clear().Append(run);
        do
        {
            // An unknown escape gives null and vanishes with its backslash, so a\qb reads as ab.
            if (TakeEscape() is { } character)
            {
                unescaped.Append(character);
            }
            unescaped.Append(TakePlainRun());
        }
        while (TakeRunEnd());
        return unescaped.ToString();
    }

    private ReadOnlySpan<char> TakePlainRun()
    {
        var rest = text.AsSpan(position);
        // When neither character is found, the run goes to the end of the text.
        var run = rest.IndexOfAny('"', '\\') is >= 0 and var length ? rest[..length] : rest;
        position += run.Length;
        return run;
    }

    /// <summary>Takes the quote or backslash that ended a run, and tells whether an escape follows.</summary>
    private bool TakeRunEnd() => position < text.Length && text[position++] == '\\' && position < text.Length;

    private char? TakeEscape() => text[position++] switch
    {
        var same and ('"' or '\\' or '/') => same,
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        'u' => TakeCodeUnit(),
        _ => null,
    };

    /// <summary>
    /// Gives one UTF-16 unit, so 0041 becomes A. A character beyond that range comes as two
    /// escapes, whose units are appended in turn.
    /// </summary>
    private char TakeCodeUnit()
    {
        const int Digits = 4;
        if (position + Digits > text.Length || !ushort.TryParse(
            text.AsSpan(position, Digits), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var unit))
        {
            throw Fault("A \\u escape needs four hexadecimal digits");
        }
        position += Digits;
        return (char)unit;
    }

    /// <summary>
    /// A point or exponent decides the type: 1e3 is the double 1000 and 12 is a long. A word that
    /// does not parse, such as 1-2, or a whole number too large for a long, gives zero instead of
    /// throwing.
    /// </summary>
    private object ReadNumber()
    {
        var word = TakeWord();

        // The base library's parsers skip trailing NUL characters, which make a word no number.
        if (word.Contains('\0'))
        {
            // The cast to object keeps 0L a long; without it, both branches would become double.
            return word.ContainsAny('.', 'e', 'E') ? 0.0 : (object)0L;
        }
        if (word.ContainsAny('.', 'e', 'E'))
        {
            return double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) ? real : 0.0;
        }
        return long.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole) ? whole : 0L;
    }

    private ReadOnlySpan<char> TakeWord()
    {
        var start = position;
        while (position < text.Length && !IsWordBreak(text[position]))
        {
            position++;
        }
        return text.AsSpan(start, position - start);
    }

    private static bool IsWordBreak(char character) =>
        character is '{' or '}' or '[' or ']' or ',' or ':' or '"' || char.IsWhiteSpace(character);

    // Takes commas, closing brackets and words; leaves the position on the first character of any other token.
    private TOKEN NextToken()
    {
        // Reaching the end directly throws, but running out after white space gives NONE, so "[1"
        // throws while "[1 " reads as null. The check also guards the indexing below.
        if (position == text.Length)
        {
            throw Fault("The text ends inside a value");
        }

        while (char.IsWhiteSpace(text[position]))
        {
            if (++position == text.Length)
            {
                return TOKEN.NONE;
            }
        }

        return text[position] switch
        {
            '"' => TOKEN.STRING,
            ':' => TOKEN.COLON,
            '{' => TOKEN.CURLY_OPEN,
            '[' => TOKEN.SQUARED_OPEN,
            '-' or (>= '0' and <= '9') => TOKEN.NUMBER,
            ',' => Take(TOKEN.COMMA),
            '}' => Take(TOKEN.CURLY_CLOSE),
            ']' => Take(TOKEN.SQUARED_CLOSE),
            _ => TakeWord() switch
            {
                "true" => TOKEN.TRUE,
                "false" => TOKEN.FALSE,
                "null" => TOKEN.NULL,
                _ => TOKEN.NONE,
            },
        };
    }

    private TOKEN Take(TOKEN token)
    {
        position++;
        return token;
    }

    /// <summary>
    /// Only builds the exception, leaving the throw to the caller; LMJson.Read then wraps it in an
    /// LMJsonDeserializeException. The position counts from zero.
    /// </summary>
    private FormatException Fault(string problem) => new($"{problem}, at character {position}.");
}
