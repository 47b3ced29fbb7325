using System.Reflection;
using Tolvane.App;
using Tolvane.Table;

namespace Tolvane.Tests.Structure;

/// <summary>The game's notices travel on the objects that raise them (a table's round events, a dealer, an ad manager),
/// never on a class, so two tables or two runs in one process cannot hear each other.</summary>
public sealed class StaticEventTests
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void The_game_declares_no_static_event()
    {
        var types = typeof(AppStart).Assembly.GetTypes();
        var instanceEvents = types.SelectMany(type => type.GetEvents(Declared | BindingFlags.Instance)).ToList();
        Assert.Contains(instanceEvents, e => e.DeclaringType == typeof(RoundEvents) && e.Name == nameof(RoundEvents.Ended));

        var staticEvents = types.SelectMany(type => type.GetEvents(Declared | BindingFlags.Static)).Select(e => $"{e.DeclaringType!.FullName}.{e.Name}");
        Assert.Empty(staticEvents);
    }
}
