namespace Tolvane.Platform.Loop;

/// <summary>The app's logger: lines are produced but only shown when the user asked with --log.</summary>
public static class Log
{
    /// <summary>Set from the command line.</summary>
    public static bool Requested { get; set; }

    /// <summary>Every line the game logs, shown or not (tests listen here).</summary>
    public static event Action<string>? Written;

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
