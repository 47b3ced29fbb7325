namespace Tolvane.Replay;

/// <summary>How long each kind of event holds the table at normal speed, as the live table paces it.</summary>
public static class ReplayPace
{
    public const float MinSpeed = 0.25f;
    public const float MaxSpeed = 8f;

    public static float Seconds(string type) => type switch
    {
        "deal" => 1.5f,
        "hide" => 1f,
        "reveal" => 2.2f,
        "play" => 1f,
        "pranko" or "trick" => 2.8f,
        "result" => 3f,
        _ => 0.3f,
    };

    /// <summary>Doubles or halves the speed within its bounds.</summary>
    public static float Faster(float speed, bool faster) => Math.Clamp(faster ? speed * 2 : speed / 2, MinSpeed, MaxSpeed);
}
