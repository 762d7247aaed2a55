/*
 * Writes a text as a quoted JSON string, copying stretches that need no escape in one piece and
 * replacing quotes, backslashes and control characters.
 */
using System.Globalization;
using System.Text;

namespace Core.JSON;

/// <summary>Escapes texts for the writer; everything outside the control range is written as it is.</summary>
internal static class JSONText
{
    public static void WriteString(StringBuilder sb, string s)
    {
        sb.Append('"');
        // Start of the stretch not yet copied. For a"b the quote at 1 flushes a and moves run to
        // 2; b follows after the loop.
        int run = 0;
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            if (c >= 0x20 && c != '"' && c != '\\') continue;
            sb.Append(s, run, i - run);
            run = i + 1;
            switch (c)
            {
                case '"': sb.Append("\\\""); break;
                case '\\': sb.Append("\\\\"); break;
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                case '\t': sb.Append("\\t"); break;
                case '\b': sb.Append("\\b"); break;
                case '\f': sb.Append("\\f"); break;
                default: sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture)); break;
            }
        }
        sb.Append(s, run, s.Length - run);
        sb.Append('"');
    }
}
