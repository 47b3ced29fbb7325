using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Tolvane.App;
using Tolvane.Table;

namespace Tolvane.Tests.Structure;

/// <summary>A value lives in the object that owns it (the run's table choice, a table's context, a screen's parts), not
/// in its class, so two tables or two runs in one process cannot share it. The scan finds every class-level field that
/// can change: one that can be assigned, or one that holds a collection that can be written.</summary>
public sealed class ClassLevelStateTests
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Held once for the whole process on purpose: caches that are pure functions of their key, what the
    /// process found of its machine, and constant tables of the round's own.</summary>
    private static readonly string[] ProcessWide =
    [
        "Tolvane.Art.ArtSprites.made", // pictures by their key
        "Tolvane.Art.RewardSprites.made", // pictures by their key
        "Tolvane.Profile.CustomPortraits.latest", // the portrait decoded from a path, by its path
        "Tolvane.Art.Interface.UiPainter.LogoTypeface", // the fonts the process loaded
        "Tolvane.Art.Cards.CardPainter.IndexTypeface",
        "Tolvane.Platform.Desktop.GpuLimits.maxTextureSide", // the driver's limit, read once
        "Tolvane.Platform.Loop.Log.Requested", // the command line's log switches
        "Tolvane.Platform.Loop.Log.Verbose",
        "Tolvane.Services.WebRequests.client", // one connection pool for the process
        "Tolvane.Bots.SearchWarmUp.running", // the process's one warm-up of the search
        "Tolvane.Round.Hand.Unused", // an empty list never written
        "Tolvane.Round.PositionHash.Numbers", // the position key's fixed random numbers
    ];

    /// <summary>Still class-level, and shared by every host of a process: what keeps the tests from running in
    /// parallel. Each moves into the object that owns it next; the list only shrinks.</summary>
    private static readonly string[] NotYetOwned =
    [
        "Tolvane.Platform.Loop.Runtime.host",
        "Tolvane.Platform.Loop.Log.Written",
        "Tolvane.Platform.Storage.PreferenceStore.Shared",
        "Tolvane.Platform.Storage.DeploymentSettings.Current",
        "Tolvane.Ui.LocalizationManager.dataDictionary",
        "Tolvane.Services.ServiceProviders.Adverts",
        "Tolvane.Services.ServiceProviders.Store",
        "Tolvane.Services.ServiceProviders.Share",
        "Tolvane.Services.AdManager.isNetAvialable",
        "Tolvane.Services.AdManager.lastAdMobInterRequestedTime",
        "Tolvane.Services.AdManager.lastFbInterRequestedTime",
        "Tolvane.Services.AdManager.lastAdMobRewardedRequestedTime",
        "Tolvane.Services.MoreGames.isLoaded",
        "Tolvane.Services.MoreGames.startLoading",
        "Tolvane.Services.ReminderDelivery.desktop",
        "Tolvane.Progress.DeviceClock.Now",
        "Tolvane.Progress.GoalStore.Counted",
        "Tolvane.Profile.MediaSelector.picker",
    ];

    [Fact]
    public void The_game_and_the_runtime_hold_no_class_level_value_but_the_listed_ones()
    {
        var found = AppStart.StateAssemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.ContainsGenericParameters)
            .SelectMany(type => Changeable(type, BindingFlags.Static, owner: null)).ToHashSet();

        Assert.Empty(found.Except(ProcessWide).Except(NotYetOwned).Order());
        Assert.Empty(ProcessWide.Concat(NotYetOwned).Except(found).Order());
    }

    [Fact]
    public void The_scan_finds_values_that_can_change_where_they_are_kept()
    {
        var choice = new TableChoice();
        var onChoice = Changeable(typeof(TableChoice), BindingFlags.Instance, choice).ToList();
        var onAutoplay = Changeable(typeof(Autoplay), BindingFlags.Instance, choice.Autoplay).ToList();

        Assert.Contains($"{typeof(TableChoice).FullName}.{nameof(TableChoice.JokersChosen)}", onChoice);
        Assert.Contains($"{typeof(Autoplay).FullName}.{nameof(Autoplay.Enabled)}", onAutoplay);
        Assert.DoesNotContain($"{typeof(TableChoice).FullName}.{nameof(TableChoice.Autoplay)}", onChoice);
    }

    /// <summary>The type's fields of that kind that can be assigned or hold a writable collection, named as the code
    /// names them (a property by its name, not its backing field's).</summary>
    private static IEnumerable<string> Changeable(Type type, BindingFlags kind, object? owner)
    {
        foreach (var field in type.GetFields(Declared | kind))
        {
            if (field.IsLiteral) continue;
            if (!field.IsInitOnly || Writable(field.GetValue(owner)))
                yield return $"{type.FullName}.{Named(field)}";
        }
    }

    private static string Named(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    /// <summary>An array, or a list, set or dictionary that takes writes.</summary>
    private static bool Writable(object? value) => value switch
    {
        null => false,
        Array => true,
        IList list => !list.IsReadOnly,
        IDictionary dictionary => !dictionary.IsReadOnly,
        _ => value.GetType().GetInterfaces().FirstOrDefault(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(ICollection<>)) is { } collection
            && !(bool)collection.GetProperty(nameof(ICollection<int>.IsReadOnly))!.GetValue(value)!,
    };
}
