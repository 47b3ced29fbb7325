using Tolvane.Platform.Loop;

namespace Tolvane.Round;

/// <summary>A round rebuilt from its journal up to the journal's last line: the table it is played at, the round where
/// it stands, its random source as those moves left it, and the record's lines so far (the journal's, and the deal when
/// the journal stopped before it), which its record goes on from.</summary>
public sealed record ResumedRound(RoundTable Table, int Seed, RoundModel Round, GameRandom Random, IReadOnlyList<string> Lines);
