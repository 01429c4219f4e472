/*
 * Checks how text is shared between the game's font and the system's, how lines of mixed direction
 * are split, and which characters a strict field refuses. StandIn takes the place of the system's
 * fonts: it knows a fixed set of characters and records which ones it was asked for. The tests run
 * text through Font.Pieces or type it into a field, then compare the pieces, the kept text or that
 * record.
 */
using System.Text;
using Cellmunch.Engine.Graphics;
using Cellmunch.Engine.Inputs;
using Cellmunch.Engine.Widgets;
using SkiaSharp;

namespace Cellmunch.Engine.Tests.Widgets;

public sealed class SystemFontTests() : WidgetTest(new StandIn("😀中文שלוםب\u0378"))
{
    private const string GameLetters = "Mint Мята Ёж [12] «…»";

    /// <summary>
    /// The cast holds because the constructor above hands a StandIn to the host.
    /// </summary>
    private StandIn Fallback => (StandIn)Host.SystemFonts;

    private Font Black => Host.App.Fonts[FontWeight.Black];

    [Fact]
    public void The_games_font_draws_all_it_has_and_the_system_only_what_it_lacks()
    {
        using var alone = new Graphics.Fonts(Path.Combine(AppContext.BaseDirectory, "content", "packaged", "fonts"), ISystemFonts.None);
        var drawn = Black.Pieces("Ёж 😀 中文").ToList();

        // This draws the game's letters before Asked is read below, so a needless question to the
        // system about any of them would show up there.
        Assert.Equal(Drawn(alone[FontWeight.Black], GameLetters), Drawn(Black, GameLetters));
        Assert.Equal(["😀", "中", "文"], Fallback.Asked.Select(char.ConvertFromUtf32).Distinct());
        Assert.Equal(
            [("Ёж ", false), ("😀", true), (" ", false), ("中文", true)],
            drawn.Select(piece => (piece.Text, piece.Typeface == Fallback.Typeface)));
    }

    /// <summary>
    /// Pieces are listed from left to right as on the screen, with &gt; or &lt; for their
    /// direction, but a right-to-left piece keeps its text in reading order. The first strong
    /// letter sets the direction of the line: "שלום Mint 3" therefore has its first word at the
    /// right end. Digits still run left to right inside Hebrew text.
    /// </summary>
    [Theory]
    [InlineData("Mint", "Mint>")]
    [InlineData("שלום", "שלום<")]
    [InlineData("שלום [12]", "]<|12>| [<|שלום<")]
    [InlineData("Mint שלום 12!", "Mint >|12>| <|שלום<|!>")]
    [InlineData("שלום Mint 3", "Mint 3>| <|שלום<")]
    [InlineData("Mint שלום [12]", "Mint >|]<|12>| [<|שלום<")]
    [InlineData("Mint (שלום) 7", "Mint (>|שלום<|) >|7>")]
    public void A_line_is_laid_out_from_the_left_in_the_order_that_its_directions_give(string line, string pieces) =>
        Assert.Equal(pieces, string.Join("|", Black.Pieces(line).Select(piece => piece.Text + (piece.RightToLeft ? "<" : ">"))));

    [Fact]
    public void A_field_that_takes_only_what_draws_refuses_what_no_font_has()
    {
        var (strict, open) = (Field(takesOnlyDrawn: true), Field(takesOnlyDrawn: false));
        Show(new Stack(Axis.Vertical, 20).Add(strict, open));

        // Both fields get the same input, and clicking the second takes the keyboard from the
        // first.
        foreach (var field in (InputField[])[strict, open])
        {
            Host.Click(On(field));
            Host.Type("Ёж😀\u200B\uFFFE한\u0378ש");
        }

        Assert.Equal("Ёж😀ש", strict.Text);
        Assert.Equal("Ёж😀\u200B\uFFFE한\u0378ש", open.Text);
    }

    /// <summary>
    /// Characters that draw nothing, and the line break, are dropped without a notice; it is raised
    /// for 한, which no font here has, and for the unassigned U+0378.
    /// </summary>
    [Theory]
    [InlineData("Ёж", false)]
    [InlineData("Ёж\u200B\uFFFE\n", false)]
    [InlineData("Ёж한", true)]
    [InlineData("\u0378", true)]
    public void A_field_tells_until_the_next_edit_that_it_left_out_what_no_font_has(string typed, bool leftOut)
    {
        var field = Field(takesOnlyDrawn: true);
        Show(field);
        Host.Click(On(field));
        Host.Type(typed);
        Assert.Equal(leftOut, field.LeftOutUndrawn);

        // Moving the caret is no edit, so the notice must outlast it; the "a" that follows clears
        // it.
        Host.PressKeys(Key.Left);
        Assert.Equal(leftOut, field.LeftOutUndrawn);
        Host.Type("a");
        Assert.False(field.LeftOutUndrawn);
    }

    /// <summary>
    /// Returns the drawn line as PNG bytes, so that equal arrays mean equal pixels.
    /// </summary>
    private static byte[] Drawn(Font font, string line)
    {
        using var surface = SKSurface.Create(new SKImageInfo(900, 60));
        using var builder = new SKTextBlobBuilder();
        font.AddLine(builder, line, 40, new SKPoint(0, 45));
        using var blob = builder.Build();
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        surface.Canvas.DrawText(blob, 0, 0, paint);
        using var picture = surface.Snapshot();
        return picture.Encode().ToArray();
    }

    private static InputField Field(bool takesOnlyDrawn) =>
        new InputField(new Widget(), new Label(), new Label("Name")) { TakesOnlyDrawn = takesOnlyDrawn }.Sized(400, 50);

    /// <summary>Stands for the system's fonts: one typeface, which it gives for the characters it is told of.</summary>
    private sealed class StandIn(string characters) : ISystemFonts
    {
        /// <summary>
        /// A single instance of another weight than Black, so comparing a piece's typeface with it
        /// tells which font drew the piece.
        /// </summary>
        public SKTypeface Typeface { get; } =
            SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "content", "packaged", "fonts", "Nunito_700Bold.ttf"));

        public List<int> Asked { get; } = [];

        public SKTypeface? Find(int character, FontWeight weight)
        {
            // Recorded before the lookup, so characters that are not found are listed too. The
            // lookup goes by runes because 😀 takes two chars.
            Asked.Add(character);
            return characters.EnumerateRunes().Contains(new Rune(character)) ? Typeface : null;
        }

        public void Dispose() => Typeface.Dispose();
    }
}
