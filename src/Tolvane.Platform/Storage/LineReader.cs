using System.Text;

namespace Tolvane.Platform.Storage;

/// <summary>A text file read line by line, never holding more than one line: a line longer than the cap is refused
/// with its number as soon as the cap is passed, without reading the rest of it. Only a regular file is opened.</summary>
public static class LineReader
{
    public static IEnumerable<string> Lines(string path, int maxChars)
    {
        using var reader = new StreamReader(SafeFile.OpenRead(path, long.MaxValue), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        var line = new StringBuilder();
        int number = 1;
        while (reader.Read() is int c and >= 0)
        {
            if (c == '\n')
            {
                yield return TrimReturn(line);
                line.Clear();
                number++;
                continue;
            }
            if (line.Length >= maxChars) throw new LineTooLongException(number, maxChars);
            line.Append((char)c);
        }
        if (line.Length > 0) yield return TrimReturn(line);
    }

    private static string TrimReturn(StringBuilder line) =>
        line.Length > 0 && line[^1] == '\r' ? line.ToString(0, line.Length - 1) : line.ToString();
}

/// <summary>A line of a file passed the cap on its length.</summary>
public sealed class LineTooLongException(int line, int maxChars) : IOException($"line {line} is longer than {maxChars} characters")
{
    public int Line { get; } = line;
}
