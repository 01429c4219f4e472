/*
 * Carries a hat's id, image and texts.
 */
namespace Cellmunch.LocalServer.Content;

public sealed record HatRow(string Id, string Image, string Title, string Desc);
