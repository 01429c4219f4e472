namespace Cellmunch.Game.Clans.Emblem;

public sealed record ClanEmblemWidgetArgs(string? iconsCombo) : BaseWidgetShowArgs;

/// <summary>A clan's emblem; it fills whatever size its root is given. A malformed string draws the default emblem.</summary>
public sealed class ClanEmblemWidget : BaseWidget
{
    private Image bgForFill = null!, bg = null!, fg = null!;

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        var parts = definitionsManager.clansDefinition.clanEmblemDefinition;
        var icons = parts.ParceClanIconString(parts.OrDefault((args as ClanEmblemWidgetArgs)?.iconsCombo)) ?? new();
        (bgForFill.SpriteName, bg.SpriteName, fg.SpriteName) = (icons.bgIcon, icons.borderIcon, icons.fgIcon);
        bgForFill.Color = icons.bgColor;
    }

    protected override Widget Layout() =>
        new Widget().Sized(64).Add(bgForFill = new Image().Fill(), bg = new Image().Fill(), fg = new Image().Fill());
}
