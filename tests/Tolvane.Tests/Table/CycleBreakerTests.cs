using Tolvane.Round;

namespace Tolvane.Tests.Table;

/// <summary>The cycle breaker's table of positions, however many a round meets and in whatever order they come back,
/// answers as a plain map from position to the card played there last would, and a new round forgets them.</summary>
public class CycleBreakerTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(1000)]
    public void Positions_met_again_are_answered_as_a_plain_map_would(int distinct)
    {
        var random = new Random(distinct);
        var keys = Enumerable.Range(0, distinct).Select(k => new UInt128((ulong)random.NextInt64(), (ulong)(k % 3))).ToArray();
        var breaker = new CycleBreaker();
        for (int round = 0; round < 3; round++)
        {
            breaker.StartOver();
            var played = new Dictionary<UInt128, int>();
            int broken = 0;
            for (int turn = 0; turn < distinct * 4; turn++)
            {
                var key = keys[random.Next(distinct)];
                int cards = random.Next(1, 5), fresh = random.Next(cards);
                int expected = played.TryGetValue(key, out int last) ? (last + 1) % cards : fresh;
                if (played.ContainsKey(key) && expected != last) broken++;
                played[key] = expected;
                Assert.Equal(expected, breaker.Choose(key, cards, () => fresh));
            }
            Assert.Equal(broken, breaker.Broken);
        }
    }
}
