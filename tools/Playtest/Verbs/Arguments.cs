/*
 * Sorts a verb's words into one subject and its options by searching the usage line, so that line
 * is both help text and grammar. Parsing happens once, in the constructor, and throws on the first
 * word that does not fit.
 */
using System.Globalization;

namespace AyahExpress.Playtest.Verbs;

/// <summary>The words after the verb, read by its usage line: "[--name VALUE]" takes a value and "[--name]" does not.</summary>
public sealed class Arguments
{
    private readonly Dictionary<string, string> _options = [];

    public Arguments(string[] words, string usage)
    {
        // "family DIR [--seed N]" takes a subject, as its second word is no option; a second word
        // of "[--seed" means none.
        var takesSubject = usage.Split(' ') is [_, var second, ..] && !second.StartsWith("[-", StringComparison.Ordinal);
        for (var i = 0; i < words.Length; i++)
        {
            var word = words[i];
            if (takesSubject && !word.StartsWith('-') && Subject is null)
            {
                Subject = word;
            }
            else if (usage.Contains($"[{word}]", StringComparison.Ordinal))
            {
                _options[word] = "";
            }
            else if (usage.Contains($"[{word} ", StringComparison.Ordinal) && i + 1 < words.Length)
            {
                // The increment consumes the value, so "--seed 5" is not read as two words.
                _options[word] = words[++i];
            }
            else
            {
                throw new UsageException($"\"{word}\" is unknown or lacks its value.");
            }
        }
    }

    /// <summary>The one word that is no option.</summary>
    public string? Subject { get; }

    public bool Has(string option) => _options.ContainsKey(option);

    public string? Text(string option) => _options.GetValueOrDefault(option);

    /// <summary>
    /// An absent option gives null, letting callers supply a default; a malformed number throws.
    /// </summary>
    public int? Number(string option) => Text(option) is not { } text ? null
        : int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw new UsageException($"{option} takes a number.");
}
