namespace Tolvane.Art.Interface;

/// <summary>The colour family of a button.</summary>
public enum ButtonLook { Gold, Green, Red, Blue, Dark }
