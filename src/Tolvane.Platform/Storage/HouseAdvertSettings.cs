namespace Tolvane.Platform.Storage;

/// <summary>How the local house adverts behave: the share of requests that are filled and how long a load takes.</summary>
public sealed record HouseAdvertSettings
{
    public double FillRate { get; init; } = 1;
    public double LoadDelaySeconds { get; init; } = 1;
}
