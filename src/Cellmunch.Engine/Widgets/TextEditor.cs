using System.Globalization;
using Cellmunch.Engine.Graphics;
using Cellmunch.Engine.Hosting;
using Cellmunch.Engine.Inputs;

namespace Cellmunch.Engine.Widgets;

/// <summary>One line of text being edited: its caret, its selection and what keys do to them.</summary>
internal sealed class TextEditor
{
    private int mark;

    public string Text { get; private set; } = "";

    /// <summary>Whether the last text typed or pasted lost characters that no font here draws; until the text changes.</summary>
    public bool LeftOutUndrawn { get; private set; }

    public int Caret { get; private set; }

    public (int Start, int End) Selection => (Math.Min(mark, Caret), Math.Max(mark, Caret));

    /// <summary>The places where the caret may stand: never inside what a reader sees as one character.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    public void Reset(string text)
    {
        Text = text;
        LeftOutUndrawn = false;
        MoveTo(text.Length, extend: false);
    }

    public void MoveTo(int index, bool extend) => (Caret, mark) = (index, extend ? mark : index);

    /// <param name="drawable">Keeps of a typed or pasted text what may be taken; null takes it all.</param>
    public void Apply(Keystroke stroke, int maxLength, Func<char, bool> accepts, Func<string, string>? drawable, IHost host)
    {
        var (start, end) = Selection;
        var collapses = start != end && !stroke.Shift;
        switch (stroke.Key)
        {
            case Key.None: Insert(stroke.Text ?? ""); break;
            case Key.V when stroke.Control: Insert(host.Clipboard); break;
            case Key.A when stroke.Control: (mark, Caret) = (0, Text.Length); break;
            case Key.C or Key.X when stroke.Control && start != end:
                host.Clipboard = Text[start..end];
                if (stroke.Key == Key.X)
                    Replace(start, end, "");
                break;
            case Key.Backspace: Replace(start == end ? StopBefore(start) : start, end, ""); break;
            case Key.Delete: Replace(start, start == end ? StopAfter(end) : end, ""); break;
            case Key.Left: MoveTo(collapses ? start : StopBefore(Caret), stroke.Shift); break;
            case Key.Right: MoveTo(collapses ? end : StopAfter(Caret), stroke.Shift); break;
            case Key.Home: MoveTo(0, stroke.Shift); break;
            case Key.End: MoveTo(Text.Length, stroke.Shift); break;
        }

        void Insert(string typed)
        {
            var drawn = drawable?.Invoke(typed) ?? typed;
            var room = Math.Max(0, maxLength - (Text.Length - (end - start)));
            var kept = string.Concat(drawn.Where(letter => !char.IsControl(letter) && accepts(letter)).Take(room));
            if (kept.Length > 0 && char.IsHighSurrogate(kept[^1]))
                kept = kept[..^1];
            if (kept.Length > 0)
                Replace(start, end, kept);

            // What draws nothing, and the controls that a field never takes, go without a word.
            LeftOutUndrawn = Shown(drawn).Length < Shown(typed).Length;
        }
    }

    private static string Shown(string text) => string.Concat(Printable.Of(text).Where(letter => !char.IsControl(letter)));

    private int StopBefore(int index) => Stops.LastOrDefault(stop => stop < index);

    private int StopAfter(int index) => Stops.FirstOrDefault(stop => stop > index, Text.Length);

    private void Replace(int start, int end, string with)
    {
        Text = Text[..start] + with + Text[end..];
        LeftOutUndrawn = false;
        MoveTo(start + with.Length, extend: false);
    }
}
