/*
 * Checks how labels fit text into a box, which characters count as printable, and how input fields
 * handle typing, the clipboard, Tab and Enter. Label tests set a size and read TextSize or IsCut.
 * Field tests show a field, click it to give it the keyboard and then send keys, since text typed
 * without focus is lost. Form puts widgets into a View of their own, the bounds within which Tab
 * moves.
 */
using Cellmunch.Engine.Graphics;
using Cellmunch.Engine.Inputs;
using Cellmunch.Engine.Widgets;
using CsCheck;

namespace Cellmunch.Engine.Tests.Widgets;

public sealed class TextTests : WidgetTest
{
    /// <summary>
    /// Holds wide and narrow letters, control characters, a combining accent and both halves of an
    /// emoji. Letters are drawn one char at a time, so the halves also turn up alone.
    /// </summary>
    private const string AwkwardLetters = "Wi Жщ[]\n\t\0\u0301\ud83d\ude00";

    [Theory]
    [InlineData("Ёж", false, 1, false)]
    [InlineData("Длинное имя", false, 1, false)]
    [InlineData("Очень длинное имя клетки", true, 2, false)]
    [InlineData("Очень длинное имя клетки", false, 1, true)]
    public void A_label_wraps_and_shrinks_before_it_cuts(string text, bool wrap, int lines, bool isCut)
    {
        var label = new Label(text) { FontSize = 24, Wrap = wrap }.Sized(130, 44);

        Assert.Equal(isCut, label.IsCut);
        // One line of size 24 must stay within 30 units, so anything taller counts as two.
        Assert.Equal(lines, label.TextSize.Y > 24 * 1.25f ? 2 : 1);
    }

    [Fact]
    public void Wrapped_lines_come_out_even()
    {
        var twoWords = new Label("nom nom").TextSize.X;
        var roomForThree = new Label("nom nom nom").TextSize.X + 4;

        // Filling the first line would put three words on it and one below. The expected width is
        // that of two words, so the four must be split evenly although three would fit.
        Assert.Equal(twoWords, new Label("nom nom nom nom") { Wrap = true }.Sized(roomForThree, 60).TextSize.X, 0.5f);
    }

    /// <summary>
    /// Samples run on one thread because they share the host. The limits leave 1 unit across and 3
    /// down for rounding and line height.
    /// </summary>
    [Fact]
    public void No_text_leaves_its_box() =>
        Gen.Select(Gen.Char[AwkwardLetters].Array[0, 300], Gen.Float[40, 500], Gen.Float[30, 200], Gen.Bool).Sample(
            (letters, width, height, wrap) =>
            {
                Host.App.MakeCurrent();
                var size = new Label(new string(letters)) { Wrap = wrap }.Sized(width, height).TextSize;
                return size.X <= width + 1 && size.Y <= height + 3;
            },
            iter: 100,
            threads: 1);

    /// <summary>
    /// A null means that the text stays as it is. Joiners go when nothing drawn stands beside them,
    /// as in the second case, but stay where they bind an emoji family or shape Persian letters.
    /// </summary>
    [Theory]
    [InlineData("B\u200Bo\u200Eb\uFEFF\u2066", "Bob")]
    [InlineData("\u202E\u200D\u200C\u2060\uFFFE\uFDD0\U0010FFFF\u3164\U000E0041", "")]
    [InlineData("\U0001F468\u200D\U0001F469\u200D\U0001F467 \u2764\uFE0F", null)]
    [InlineData("\u0646\u06CC\u200C\u0645", null)]
    public void Characters_that_draw_nothing_are_dropped_unless_they_join_a_drawn_one(string text, string? shown)
    {
        shown ??= text;
        Assert.Equal(shown, Printable.Of(text));
        Assert.Equal(new Label(shown).TextSize.X, new Label(text).TextSize.X, 0.01f);
        // Halves of surrogate pairs without their partner are dropped as well.
        Assert.Equal("ab", Printable.Of("a\uDC00b\uD800"));
    }

    [Fact]
    public void A_field_takes_typing_selection_paste_and_enter()
    {
        var field = Show(Field(maxLength: 12));
        string? submitted = null;
        field.OnSubmitList.Add(() => submitted = field.Text);

        Host.Type("unheard");
        Host.Click(On(field));
        Host.Type("Мята😀");
        // One Backspace removes the whole emoji, though it is two chars long.
        Host.PressKeys(Key.Backspace);
        Assert.Equal("Мята", field.Text);

        Host.PressKeys(Key.LeftShift, Key.Left);
        Host.PressKeys(Key.Control, Key.X);
        Assert.Equal(("Мят", "а"), (field.Text, Host.Clipboard));

        Host.Clipboard = "one\ntwo three";
        Host.PressKeys(Key.Home);
        Host.PressKeys(Key.Control, Key.V);
        Host.PressKeys(Key.Enter);
        // The paste loses its line break and becomes "onetwo three". With "Мят" in the field, 9 of
        // the 12 characters are free, so "onetwo th" goes in at the start.
        Assert.Equal("onetwo thМят", submitted);
        Assert.False(Host.App.Input.WantsText);
    }

    [Fact]
    public void A_field_loses_the_keyboard_to_a_click_elsewhere_and_when_hidden()
    {
        var field = Show(Field(maxLength: 12));
        Host.Click(On(field));
        Host.Click(Point(0, 300));
        Host.Type("a");

        Host.Click(On(field));
        field.SetActive(false);
        Host.Type("b");

        Assert.Equal("", field.Text);
    }

    [Fact]
    public void Tab_walks_the_fields_of_one_form_in_reading_order_and_types_nothing()
    {
        var (name, code, level, hidden, about) = (Field(12), Field(12), Field(12), Field(12), Field(12));
        var elsewhere = Field(12);
        Show(new Widget().Add(
            View.Embed(new Form(name, new Stack(Axis.Horizontal, 10).Add(code, level), hidden, about)),
            View.Embed(new Form(elsewhere, Field(12))).Dock(Anchor.Right)));
        hidden.SetActive(false);

        Host.Click(On(name));
        // Four tabs lead through name, code, level and about, skipping the hidden field, and then
        // round to name, which gets the "N". The fifth leaves the focus on code.
        foreach (var text in (string[])["n", "c", "l", "a", "N"])
        {
            Host.Type(text);
            Host.PressKeys(Key.Tab);
        }
        // Two steps back from code pass name and wrap round to about, which gets the "A". The
        // third skips the hidden field again and ends on level, where a typed tab character must
        // leave no text.
        Host.PressKeys(Key.LeftShift, Key.Tab);
        Host.PressKeys(Key.LeftShift, Key.Tab);
        Host.Type("A");
        Host.PressKeys(Key.LeftShift, Key.Tab);
        Host.Type("\t");

        Assert.Equal(("nN", "c", "l", "", "aA", ""), (name.Text, code.Text, level.Text, hidden.Text, about.Text, elsewhere.Text));
        Assert.True(level.IsFocused);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Enter_goes_on_to_the_next_field_and_in_the_last_presses_the_main_button_unless_it_spends(
        bool spends, int pressed)
    {
        var (name, code, about) = (Field(12), Field(12), Field(12));
        var presses = 0;
        var main = new Button { IsMain = true, Spends = spends }.Sized(200, 60).OnClicked(() => presses++);
        Show(new Widget { IsLayer = true }.Add(View.Embed(new Form(name, code, about, main))));

        Host.Click(On(name));
        // The first two Enters move on to the next field. The third finds none, so it gives up the
        // focus and presses the main button, unless that button spends.
        foreach (var text in (string[])["n", "c", "a"])
        {
            Host.Type(text);
            Host.PressKeys(Key.Enter);
        }

        Assert.Equal(("n", "c", "a"), (name.Text, code.Text, about.Text));
        Assert.False(name.IsFocused || code.IsFocused || about.IsFocused);
        Assert.Equal(pressed, presses);
        // The layer just shown is the root's last child; a button that spends must not be offered
        // as its main button at all.
        Assert.Equal(pressed == 1 ? main : null, Layers.MainButton(UIRoot.Current.Children[^1]));
    }

    private sealed class Form(params Widget[] parts) : View
    {
        protected override Widget Layout() => new Stack(Axis.Vertical, 10).Add(parts);
    }

    /// <summary>
    /// MaxLength counts here: 12 is what cuts the paste short in the typing test.
    /// </summary>
    private static InputField Field(int maxLength) =>
        new InputField(new Widget(), new Label(), new Label("Name")) { MaxLength = maxLength }.Sized(300, 50);
}
