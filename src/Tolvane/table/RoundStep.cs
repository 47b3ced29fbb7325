namespace Tolvane.Table;

/// <summary>What the round does next.</summary>
public enum RoundStep { Turn, PickUp, Judge, End }
