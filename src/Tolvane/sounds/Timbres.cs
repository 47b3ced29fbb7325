using System.Collections.Immutable;
using Tolvane.Platform.Audio;

namespace Tolvane.Sounds;

/// <summary>Partial sets shared by the clips.</summary>
internal static class Timbres
{
    /// <summary>Struck bell: a low hum, octave and minor-third partials; upper ones die first.</summary>
    public static readonly ImmutableArray<Partial> Bell =
    [
        new(1, 1), new(0.5, 0.2, 0.5), new(2, 0.35, 2), new(2.4, 0.12, 4), new(3, 0.1, 5), new(4.2, 0.05, 8),
    ];

    /// <summary>Near-harmonic glassy chime, slightly detuned so held notes shimmer.</summary>
    public static readonly ImmutableArray<Partial> Chime =
    [
        new(1, 1), new(2.005, 0.35, 3), new(3.01, 0.12, 6), new(4.02, 0.06, 9),
    ];

    /// <summary>Small metal disc: inharmonic, bright, short.</summary>
    public static readonly ImmutableArray<Partial> Metal =
    [
        new(1, 1), new(2.32, 0.5, 8), new(4.25, 0.25, 16), new(6.63, 0.1, 28),
    ];

    /// <summary>Clay chip hitting clay: a few inharmonic modes that vanish almost at once.</summary>
    public static readonly ImmutableArray<Partial> Clay =
    [
        new(1, 1), new(1.57, 0.6, 30), new(2.31, 0.4, 50),
    ];

    /// <summary>Wooden table body under a card.</summary>
    public static readonly ImmutableArray<Partial> Wood =
    [
        new(1, 1), new(2.3, 0.2, 40),
    ];

    /// <summary>Sine with a soft octave.</summary>
    public static readonly ImmutableArray<Partial> Soft =
    [
        new(1, 1), new(2, 0.25, 4),
    ];
}
