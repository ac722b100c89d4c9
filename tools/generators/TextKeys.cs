/*
 * Scans the JSON once, character by character, counting open brackets and collecting the strings
 * that stand as names at the second level. Of drives the scan and hands each string to ReadString,
 * which moves the shared position on, so brackets inside texts are not counted. Broken nesting or
 * an unclosed string throws InvalidDataException, which the caller turns into a build error.
 */
using System.Collections.Generic;
using System.IO;
using System.Text;

namespace Pelloran.Generators;

/// <summary>
/// The keys of a texts file: the names inside its one top-level section, <c>{ "localization": { "key": "text", … } }</c>.
/// The compiler has no JSON reader of its own, and only the names are needed.
/// </summary>
internal static class TextKeys
{
    public static HashSet<string> Of(string json)
    {
        // Keys that differ only in case stay distinct, and a repeated key is kept once.
        var keys = new HashSet<string>(System.StringComparer.Ordinal);
        var depth = 0;
        for (var at = 0; at < json.Length; at++)
        {
            switch (json[at])
            {
                case '{':
                case '[':
                    depth++;
                    break;
                case '}':
                case ']':
                    depth--;
                    break;
                case '"':
                    var text = ReadString(json, ref at);
                    // In { "localization": { "key": "text" } }, "localization" is met at depth 1
                    // and "text" has no colon after it, so only "key" is added.
                    if (depth == 2 && NextIsColon(json, at + 1))
                        keys.Add(text);
                    break;
            }

            // Checked at every step, because "}{" would come back to zero by the end.
            if (depth < 0)
                throw new InvalidDataException("a bracket closes that was never opened");
        }

        if (depth != 0)
            throw new InvalidDataException("it ends inside a section");
        return keys;
    }

    /// <summary>
    /// Expects the position on the opening quote and leaves it on the closing one, which the loop
    /// in Of then steps past.
    /// </summary>
    private static string ReadString(string json, ref int at)
    {
        var text = new StringBuilder();
        for (at++; at < json.Length; at++)
        {
            var c = json[at];
            if (c == '"')
                return text.ToString();
            if (c != '\\')
            {
                text.Append(c);
                continue;
            }

            if (++at >= json.Length)
                break;
            switch (json[at])
            {
                case 'n': text.Append('\n'); break;
                case 't': text.Append('\t'); break;
                case 'r': text.Append('\r'); break;
                case 'b': text.Append('\b'); break;
                case 'f': text.Append('\f'); break;
                case 'u' when at + 4 < json.Length:
                    text.Append((char)System.Convert.ToInt32(json.Substring(at + 1, 4), 16));
                    at += 4;
                    break;
                default: text.Append(json[at]); break;
            }
        }

        throw new InvalidDataException("a text is not closed");
    }

    private static bool NextIsColon(string json, int at)
    {
        while (at < json.Length && char.IsWhiteSpace(json[at]))
            at++;
        return at < json.Length && json[at] == ':';
    }
}
