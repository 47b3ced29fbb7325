using System.Globalization;

namespace Tolvane.Progress;

/// <summary>The stored form of today's quests: catalogue indices joined by commas.</summary>
public static class QuestIndices
{
    /// <summary>The first <paramref name="count"/> indices of the text, or null when they are fewer, not numbers,
    /// outside a catalogue of <paramref name="catalogueSize"/> or repeated.</summary>
    public static IReadOnlyList<int>? Parse(string text, int catalogueSize, int count)
    {
        var parts = text.Split(',');
        if (parts.Length < count) return null;
        var indices = new List<int>();
        foreach (var part in parts.Take(count))
        {
            if (!int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out int index)) return null;
            if (index >= catalogueSize || indices.Contains(index)) return null;
            indices.Add(index);
        }
        return indices;
    }
}
