namespace Tolvane.Platform.Storage;

/// <summary>The values a stored file holds for one key in sections of different types. It is saved as it was read until
/// the game first reads the key, and then the value of the type read replaces it.</summary>
internal sealed class KindClash(IReadOnlyList<object> values)
{
    private readonly IReadOnlyList<object> values = values;

    /// <summary>The clash of <paramref name="held"/> with a value of another type; null when the type is held already.</summary>
    public static KindClash? Add(object held, object value)
    {
        var all = Each(held);
        return all.Any(kept => kept.GetType() == value.GetType()) ? null : new KindClash([.. all, value]);
    }

    /// <summary>The values held under one key: those of a clash, or the one value.</summary>
    public static IReadOnlyList<object> Each(object held) => held is KindClash clash ? clash.values : [held];

    public bool Holds<T>(out T value)
    {
        foreach (var held in values)
            if (held is T typed)
            {
                value = typed;
                return true;
            }
        value = default!;
        return false;
    }
}
