/*
 * Holds the avatar pictures; Catalogues refuses an empty list at start.
 */
namespace Zandrovo.Game;

public sealed class AvatarData
{
    public Avatar[] avatars = [];
}

public sealed class Avatar
{
    public required Sprite avatarImage;
}
