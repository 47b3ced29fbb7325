namespace Tolvane.Platform.Loop;

/// <summary>The app's logger: lines are produced but only shown when the user asked with --log.</summary>
public static class Log
{
    /// <summary>Set from the command line.</summary>
    public static bool Requested { get; set; }

    /// <summary>Set from the command line: the step-by-step trace lines are shown too.</summary>
    public static bool Verbose { get; set; }

    /// <summary>True when a trace line written now is shown or heard.</summary>
    public static bool Tracing => Verbose && On;

    /// <summary>Every line the game logs, shown or not (tests listen here).</summary>
    public static event Action<string>? Written;

    /// <summary>True when a line written now is shown or heard; a caller building a line can skip the work otherwise.</summary>
    public static bool On => Requested || Written != null;

    public static void Write(string message)
    {
        Written?.Invoke(message);
        if (Requested) Console.Error.WriteLine(message);
    }

    /// <summary>A step-by-step line, written only on the verbose level.</summary>
    public static void Trace(string message)
    {
        if (Verbose) Write(message);
    }

    /// <summary>Faults of the game itself are always shown.</summary>
    public static void Error(string message) => Console.Error.WriteLine("error: " + message);

    [ResetsClassState]
    internal static void ResetListeners()
    {
        Written = null;
        Requested = false;
        Verbose = false;
    }
}
