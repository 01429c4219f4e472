/*
 * Lays out a row whose gap and icon scale with the font size; the label stays empty until Amount
 * is set.
 */
using System.Globalization;

namespace Cellmunch.Game.UI.Kit;

/// <summary>A currency's icon and an amount, side by side.</summary>
public sealed class PriceTag : Stack
{
    public PriceTag(float fontSize = 24, string icon = "icon_coin")
        : base(Axis.Horizontal, fontSize / 5) =>
        this.Add(Icon = Ui.Icon(icon, fontSize * 1.4f), Label = Ui.Outlined("", fontSize));

    public Image Icon { get; }

    public Label Label { get; }

    public long Amount
    {
        // Invariant digits without group separators: 1500 reads "1500".
        set => Label.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
