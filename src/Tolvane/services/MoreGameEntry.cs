namespace Tolvane.Services;

/// <summary>One of the maker's other apps, as the try-more-apps popup lists it.</summary>
public sealed record MoreGameEntry(string App_Name, string Package_Name, string Image);
