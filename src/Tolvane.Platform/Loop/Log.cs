namespace Tolvane.Platform.Loop;

/// <summary>The app's logger: lines are produced but only shown when the user asked with --log.</summary>
public static class Log
{
    /// <summary>Set from the command line.</summary>
    public static bool Requested { get; set; }

    /// <summary>Every line the game logs, shown or not (tests listen here).</summary>
    public static event Action<string>? Written;

    /// <summary>True when a line written now is shown or heard; a caller building a line can skip the work otherwise.</summary>
    public static bool On => Requested || Written != null;

    public static void Write(string message)
    {
        Written?.Invoke(message);
        if (Requested) Console.Error.WriteLine(message);
    }

    /// <summary>Faults of the game itself are always shown.</summary>
    public static void Error(string message) => Console.Error.WriteLine("error: " + message);

    [ResetsClassState]
    internal static void ResetListeners()
    {
        Written = null;
        Requested = false;
    }
}
