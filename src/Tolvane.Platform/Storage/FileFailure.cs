using System.Text.Json;

namespace Tolvane.Platform.Storage;

/// <summary>The exceptions a read or write of a game file can meet without a bug in the game.</summary>
internal static class FileFailure
{
    public static bool IsExpected(Exception e) =>
        e is IOException or UnauthorizedAccessException or JsonException or InvalidDataException
            or NotSupportedException or ArgumentException;
}
