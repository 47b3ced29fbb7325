namespace Tolvane.Progress;

/// <summary>How the computer seats play: Easy makes a beginner's slips, Normal plays the fixed policy, Hard searches.</summary>
public enum BotLevel { Easy, Normal, Hard }
