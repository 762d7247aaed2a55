using Platform;

namespace PokerPlayObject.PlayerContext.Saved;

/// <summary>The avatar pictures, loaded from their resource folder on first use.</summary>
public static class PlayerAvatarGenerator
{
    public const string AvatarsPath = "Sprites/AvatarIcons";

    private static List<Sprite>? _avatarSprites;

    /// <summary>Picture number |id mod count|, so any id, negative ones included, has a picture.</summary>
    /// <exception cref="InvalidOperationException">The avatar folder holds no picture.</exception>
    public static Sprite LoadPlayerAvatar(int id)
    {
        _avatarSprites ??= Resources.LoadAll<Sprite>(AvatarsPath).ToList();
        if (_avatarSprites.Count == 0) throw new InvalidOperationException($"No avatar picture in \"{AvatarsPath}\".");
        return _avatarSprites[Math.Abs(id % _avatarSprites.Count)];
    }

    internal static void Reset() => _avatarSprites = null;
}
