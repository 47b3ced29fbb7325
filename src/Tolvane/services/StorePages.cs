using System.Text.RegularExpressions;

namespace Tolvane.Services;

/// <summary>The store's web addresses: an app's page by package id and the search for a publisher's apps.</summary>
public static partial class StorePages
{
    private const string Details = "https://play.google.com/store/apps/details?id=";
    private const string Search = "https://play.google.com/store/search?c=apps&q=pub:";

    /// <summary>Letters, digits, underscores and dots, as the store's package ids are made.</summary>
    [GeneratedRegex(@"^[A-Za-z0-9_.]{1,150}\z")]
    private static partial Regex PackageIdForm();

    public static bool IsPackageId(string id) => PackageIdForm().IsMatch(id);

    /// <summary>The page of the app, or null for an id not of the store's form.</summary>
    public static string? AppPage(string packageId) => IsPackageId(packageId) ? Details + packageId : null;

    /// <summary>The search for the publisher's apps, or null without a name.</summary>
    public static string? PublisherSearch(string publisher) =>
        string.IsNullOrWhiteSpace(publisher) ? null : Search + Uri.EscapeDataString(publisher.Trim());
}
