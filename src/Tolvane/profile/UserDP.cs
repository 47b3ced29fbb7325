using Tolvane.Platform;

namespace Tolvane.Profile;

/// <summary>The avatar pictures: 0 to 3 the player's built-in avatars, 4 and up the bots' portraits.</summary>
public sealed class UserDP : Component
{
    public static UserDP? instance;

    public List<Sprite?> avatars = [];

    protected internal override void Awake() => SharedInstance.Claim(ref instance, this);

    protected internal override void OnDestroy() => SharedInstance.Release(ref instance, this);

    public Sprite? getSprite(int i) => i >= 0 && i < avatars.Count ? avatars[i] : avatars.FirstOrDefault();
}
