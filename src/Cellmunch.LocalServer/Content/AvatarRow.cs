/*
 * Carries the avatar columns that the lobby's rules read.
 */
namespace Cellmunch.LocalServer.Content;

public sealed record AvatarRow(int Open, int Hidden, int NeedLevel, int PackId, int VipAvatar);
