using System.Globalization;
using System.Text;

namespace Omnir;

/// <summary>
/// Turns a line of Arabic into joined letter forms in left-to-right order, by Unicode's joining rules.
/// </summary>
/// <remarks>Labels shape Arabic by themselves. They recognise the result of this, and show it as it stands.</remarks>
public static class ArabicShaper
{
    private const char Lam = '\u0644';
    private const char Shadda = '\u0651';
    private const char Tatweel = '\u0640';
    private const char Joiner = '\u200D';
    private const char ArabicZero = '\u0660';
    private const char FirstLamAlef = '\uFEF5';
    private const char FirstShaddaLigature = '\uFC5E';

    // Each in the order of its ligatures' code points.
    private const string Alefs = "\u0622\u0623\u0625\u0627";
    private const string VowelsWithShadda = "\u064C\u064D\u064E\u064F\u0650";

    private const string Brackets = "()[]{}<>«»";

    // A letter's forms follow one another: isolated, final, and for one that joins both ways initial and medial.
    private static readonly Dictionary<char, (char Isolated, int Count)> Forms = ListForms();

    /// <summary>Shapes one line. Numbers and words of other scripts keep their own direction.</summary>
    /// <param name="showTashkeel">Keeps the vowel marks.</param>
    /// <param name="combineTashkeel">Writes a shadda and the vowel beside it as one sign.</param>
    /// <param name="useHinduNumbers">Writes digits the way that Arabic does.</param>
    public static string Shape(string line, bool showTashkeel, bool combineTashkeel, bool useHinduNumbers)
    {
        var clusters = Split(showTashkeel ? line : string.Concat(line.Where(letter => !IsTashkeel(letter))));
        var shaped = Reorder(Join(clusters)).Select(cluster => combineTashkeel ? Combine(cluster) : cluster);
        return string.Concat(string.Concat(shaped).Select(letter =>
            useHinduNumbers && char.IsAsciiDigit(letter) ? (char)(letter - '0' + ArabicZero) : letter));
    }

    /// <summary>
    /// Whether a text has Arabic letters, and all of them in the forms that <see cref="Shape"/> gives.
    /// </summary>
    internal static bool IsShaped(string text) =>
        text.Any(letter => letter is (>= '\uFE80' and <= '\uFEFC') or (>= '\uFB50' and <= '\uFBFF'))
        && !text.Any(Forms.ContainsKey);

    private static Dictionary<char, (char, int)> ListForms()
    {
        var forms = new Dictionary<char, (char, int)>
        {
            ['\u0671'] = ('\uFB50', 2),
            ['\u0679'] = ('\uFB66', 4),
            ['\u067E'] = ('\uFB56', 4),
            ['\u0686'] = ('\uFB7A', 4),
            ['\u0698'] = ('\uFB8A', 2),
            ['\u06A4'] = ('\uFB6A', 4),
            ['\u06A9'] = ('\uFB8E', 4),
            ['\u06AF'] = ('\uFB92', 4),
            ['\u06CC'] = ('\uFBFC', 4),
        };

        // The basic alphabet has its forms in its own order, without a gap.
        var next = '\uFE80';
        foreach (var (first, counts) in new[] { ('\u0621', "12222424244444222244444444"), ('\u0641', "4444444224") })
        {
            for (var index = 0; index < counts.Length; index++)
            {
                forms[(char)(first + index)] = (next, counts[index] - '0');
                next += (char)(counts[index] - '0');
            }
        }
        return forms;
    }

    private static bool IsTashkeel(char letter) => letter is (>= '\u064B' and <= '\u065F') or '\u0670';

    /// <summary>
    /// Each letter with the marks that it carries, which joining looks past and reordering keeps with it.
    /// </summary>
    private static List<string> Split(string line)
    {
        var clusters = new List<string>();
        foreach (var rune in line.EnumerateRunes())
        {
            if (clusters.Count > 0 && Rune.GetUnicodeCategory(rune) == UnicodeCategory.NonSpacingMark)
            {
                clusters[^1] += rune;
            }
            else
            {
                clusters.Add(rune.ToString());
            }
        }
        return clusters;
    }

    private static int FormCount(List<string> clusters, int index) =>
        index < 0 || index >= clusters.Count ? 0
        : clusters[index][0] is Tatweel or Joiner ? 4
        : Forms.GetValueOrDefault(clusters[index][0]).Count;

    private static List<string> Join(List<string> clusters)
    {
        var joined = new List<string>();
        for (var index = 0; index < clusters.Count; index++)
        {
            var (letter, marks) = (clusters[index][0], clusters[index][1..]);
            var toPrevious = FormCount(clusters, index - 1) == 4 && FormCount(clusters, index) > 1 ? 1 : 0;
            var toNext = FormCount(clusters, index) == 4 && FormCount(clusters, index + 1) > 1 ? 2 : 0;
            if (letter == Lam && toNext > 0 && Alefs.IndexOf(clusters[index + 1][0]) is >= 0 and var alef)
            {
                joined.Add((char)(FirstLamAlef + alef * 2 + toPrevious) + marks + clusters[++index][1..]);
            }
            else
            {
                var form = Forms.TryGetValue(letter, out var forms) ? forms.Isolated + toPrevious + toNext : letter;
                joined.Add((char)form + marks);
            }
        }
        return joined;
    }

    private static string Combine(string cluster) =>
        cluster.Length == 3 && cluster.Contains(Shadda)
        && VowelsWithShadda.IndexOf(cluster[1] == Shadda ? cluster[2] : cluster[1]) is >= 0 and var vowel
            ? $"{cluster[0]}{(char)(FirstShaddaLigature + vowel)}"
            : cluster;

    private static bool IsArabicLetter(string cluster) =>
        char.IsLetter(cluster[0]) && cluster[0] is (>= '\u0600' and <= '\u06FF') or (>= '\uFB50' and <= '\uFEFC');

    private static List<string> Reorder(List<string> clusters)
    {
        var reordered = new List<string>();
        for (var index = 0; index < clusters.Count;)
        {
            var length = MeasureLeftToRight(clusters, index);
            var bracket = Brackets.IndexOf(clusters[index][0]);
            reordered.Add(length > 0 ? string.Concat(clusters.GetRange(index, length))
                : bracket >= 0 ? Brackets[bracket ^ 1] + clusters[index][1..]
                : clusters[index]);
            index += Math.Max(length, 1);
        }
        reordered.Reverse();
        return reordered;
    }

    /// <summary>The length of the number or foreign phrase that starts here; 0 when none does.</summary>
    private static int MeasureLeftToRight(List<string> clusters, int start)
    {
        var isPhrase = char.IsLetter(clusters[start], 0);
        var length = 0;
        for (var index = start; index < clusters.Count && !IsArabicLetter(clusters[index]); index++)
        {
            if (isPhrase ? char.IsLetterOrDigit(clusters[index], 0) : char.IsDigit(clusters[index], 0))
            {
                length = index - start + 1;
            }
            else if (!isPhrase && (length == 0 || clusters[index] is not ("." or "," or ":" or "/")))
            {
                break;
            }
        }
        return length;
    }
}
