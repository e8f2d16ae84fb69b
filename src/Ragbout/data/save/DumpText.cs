/*
 * Escapes strings one character at a time so a saved value cannot break the dump's line layout.
 */
namespace Ragbout.Data;

/// <summary>How the save dump shows values.</summary>
internal static class DumpText
{
    /// <summary>The string in double quotes, with quotes, backslashes and control characters escaped.</summary>
    public static string Quote(string? text)
    {
        // Left unquoted, so a null string differs from the text "null", which gets quotes.
        if (text is null) return "null";
        var quoted = new System.Text.StringBuilder(text.Length + 2).Append('"');
        foreach (var c in text)
        {
            switch (c)
            {
                case '"': quoted.Append("\\\""); break;
                case '\\': quoted.Append("\\\\"); break;
                case '\n': quoted.Append("\\n"); break;
                case '\r': quoted.Append("\\r"); break;
                case '\t': quoted.Append("\\t"); break;
                default:
                    if (char.IsControl(c)) quoted.Append("\\u").Append(((int)c).ToString("x4"));
                    else quoted.Append(c);
                    break;
            }
        }
        return quoted.Append('"').ToString();
    }
}
