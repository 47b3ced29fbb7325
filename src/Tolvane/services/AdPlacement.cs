namespace Tolvane.Services;

/// <summary>The two rewarded-video placements, used as alternating slots: while one is shown the other loads.</summary>
public enum AdPlacement { Default, Achievements }
