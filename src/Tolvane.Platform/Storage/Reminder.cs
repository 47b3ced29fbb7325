namespace Tolvane.Platform.Storage;

/// <summary>One scheduled reminder: what it says and the local time it falls due.</summary>
public sealed record Reminder(string Title, string Body, DateTime At);
