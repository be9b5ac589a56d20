using System.Text;
using Omnir;

namespace Lumora.Modules.Localization;

/// <summary>Prepares Arabic for a display that neither joins letters nor writes from the right.</summary>
public static class ArabicSupport
{
    // Once set it holds for the calls that do not mention it.
    private static bool combinesTashkeel = true;

    /// <summary>Shapes without vowel marks, and with Arabic digits.</summary>
    public static string Fix(string str) => Fix(str, showTashkeel: false, useHinduNumbers: true);

    /// <summary>Shapes each line on its own.</summary>
    public static string Fix(string str, bool showTashkeel, bool useHinduNumbers) => string.Join(
        Environment.NewLine,
        str.Split(["\r\n", "\n"], StringSplitOptions.None)
            .Select(line => ArabicShaper.Shape(line, showTashkeel, combinesTashkeel, useHinduNumbers)));

    public static string Fix(string str, bool showTashkeel, bool combineTashkeel, bool useHinduNumbers)
    {
        combinesTashkeel = combineTashkeel;
        return Fix(str, showTashkeel, useHinduNumbers);
    }

    /// <param name="rtl">False for a text that runs from the left, in which only the Arabic phrases are turned.</param>
    public static string Fix(string str, bool rtl)
    {
        if (rtl)
        {
            return Fix(str);
        }
        var (result, pending) = (new StringBuilder(), new StringBuilder());
        foreach (var word in str.Split(' '))
        {
            if (word.Length > 0 && char.IsLower(char.ToLowerInvariant(word[word.Length / 2])))
            {
                result.Append(Fix(pending.ToString())).Append(word).Append(' ');
                pending.Clear();
            }
            else
            {
                pending.Append(word).Append(' ');
            }
        }
        return result.Append(Fix(pending.ToString())).ToString();
    }
}
