namespace Tolvane.Services;

/// <summary>What a reminder says: its title and body.</summary>
public sealed record NotificationContent(string Title, string Body);
