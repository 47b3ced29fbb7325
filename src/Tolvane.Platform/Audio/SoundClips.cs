namespace Tolvane.Platform.Audio;

/// <summary>The clips an app plays, by id from 0 to <see cref="Count"/> - 1, rendered when the device opens.</summary>
public sealed record SoundClips(int Count, Func<int, short[]> Render);
