namespace Cellmunch.Game.Clans.Emblem;

/// <summary>What draws an emblem: the sprites of its fill, border and herald, and the fill's tint.</summary>
public sealed record ClanEmblemIcons(string bgIcon = "", string borderIcon = "", string fgIcon = "", Color bgColor = default);
