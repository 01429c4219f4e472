using System.Diagnostics.CodeAnalysis;
using Cellmunch.Engine.Inputs;

namespace Cellmunch.Engine.Widgets;

/// <summary>A line of editable text with a caret, a selection and the clipboard; it slides to keep the caret in view.</summary>
public class InputField : Widget
{
    private const float Padding = 16;
    private const float BlinkSeconds = 1;

    private readonly TextEditor editor = new();
    private readonly Widget viewport = new Widget { ClipsChildren = true }.Fill(Padding, 0, Padding, 0);
    private readonly Box caret;
    private readonly Box selection;
    private float slide;
    private float sinceEdit;

    /// <param name="background">Drawn behind the text, over the whole field.</param>
    /// <param name="label">Shows the text, in its own font and colour.</param>
    /// <param name="placeholder">Shown while the field is empty; never part of the text.</param>
    public InputField(Widget background, Label label, Label placeholder)
    {
        (Label, Placeholder, BlocksPointer) = (label, placeholder, true);
        caret = new Box(label.Color).Sized(2, label.FontSize * 1.2f).Dock(Anchor.Left);
        selection = new Box(label.Color.WithAlpha(0.3f)).Sized(0, label.FontSize * 1.3f).Dock(Anchor.Left);
        placeholder.Align = Graphics.TextAlign.Left;
        this.Add(background.Fill(), viewport.Add(placeholder.Fill(), selection, label.Sized(0).Dock(Anchor.Left), caret));
    }

    /// <summary>Raised when the user, not the code, changed the text.</summary>
    public event Action<string>? Changed;

    public event Action<bool>? FocusChanged;

    /// <summary>Called in order when the user presses Enter.</summary>
    public List<Action> OnSubmitList { get; } = [];

    public Label Label { get; }

    public Label Placeholder { get; }

    [AllowNull]
    public string Text
    {
        get => editor.Text;
        set => editor.Reset(Label.Text = value ?? "");
    }

    /// <summary>The most characters that the user can enter.</summary>
    public int MaxLength { get; set; } = 200;

    public Func<char, bool> Accepts { get; set; } = _ => true;

    /// <summary>Takes only the characters that some font here draws, so that what is typed never shows as boxes.</summary>
    public bool TakesOnlyDrawn { get; set; }

    /// <summary>Whether what the user last typed or pasted lost characters that no font here draws.</summary>
    public bool LeftOutUndrawn => editor.LeftOutUndrawn;

    public bool IsFocused
    {
        get => UIRoot.Current.Pointer.Focused == this;
        set
        {
            if (value != IsFocused)
                UIRoot.Current.Pointer.Focused = value ? this : null;
        }
    }

    internal void OnFocus(bool focused)
    {
        sinceEdit = 0;
        FocusChanged?.Invoke(focused);
    }

    internal void OnKeystroke(Keystroke stroke)
    {
        if (stroke.Key == Key.Tab)
        {
            MoveFocus(stroke.Shift ? -1 : 1);
            return;
        }
        sinceEdit = 0;
        editor.Apply(stroke, MaxLength, Accepts, TakesOnlyDrawn ? App.Current.Fonts[Label.Weight].Drawable : null, App.Current.Host);
        if (Label.Text != Text)
        {
            Label.Text = Text;
            Changed?.Invoke(Text);
        }
        if (stroke.Key is Key.Enter or Key.Escape)
            IsFocused = false;
        if (stroke.Key != Key.Enter)
            return;
        foreach (var handler in OnSubmitList.ToArray())
            Log.Guard(handler);

        // Enter goes on to the next field, and only the last one's presses the form's main button.
        if (Form() is not { Fields: [.., var last] fields, Main: var main })
            return;
        if (last != this)
            fields[fields.IndexOf(this) + 1].IsFocused = true;
        else
            main?.Press();
    }

    internal override void OnPress(bool down, Vector2 point)
    {
        base.OnPress(down, point);
        if (!down)
            return;
        (IsFocused, sinceEdit) = (true, 0);
        editor.MoveTo(IndexAt(point), extend: false);
    }

    internal override bool TryBeginDrag(Vector2 from, Vector2 travel) => true;

    internal override void OnDrag(Vector2 point) => editor.MoveTo(IndexAt(point), extend: true);

    internal override void Tick(float seconds)
    {
        var focused = IsFocused;
        sinceEdit += seconds;
        Placeholder.SetActive(Text.Length == 0);
        caret.SetActive(focused && sinceEdit % BlinkSeconds < BlinkSeconds / 2);
        selection.SetActive(focused);

        var caretX = focused ? XOf(editor.Caret) : 0;
        var visible = Math.Max(0, viewport.Width - caret.Width);
        slide = Math.Clamp(Math.Clamp(slide, caretX - visible, caretX), 0, Math.Max(0, Label.Width - visible));
        Label.At(-slide, 0);
        caret.At(caretX - slide, 0);
        if (focused)
        {
            var (start, end) = (XOf(editor.Selection.Start), XOf(editor.Selection.End));
            selection.At(start - slide, 0).Width = end - start;
        }
    }

    private void MoveFocus(int step)
    {
        if (Form() is not { Fields: { Count: > 1 } fields })
            return;
        var at = fields.IndexOf(this);
        fields[(at + step + fields.Count) % fields.Count].IsFocused = true;
    }

    // The form is the nearest view above the field that holds another field the user can reach (rows and columns
    // inside a form are no forms), or else the nearest view; its fields go in reading order, which is the order of the
    // tree, and the last one leads back to the first. Its main button is found as a layer's is, within the field's
    // layer when the form holds that.
    private (List<InputField> Fields, Button? Main)? Form()
    {
        var views = Lineage().Where(node => node.GetComponent<View>() is not null || node is UIRoot).ToList();
        if (views.Count == 0)
            return null;
        var form = views.FirstOrDefault(view => Reachable(view).Skip(1).Any()) ?? views[0];
        var layer = Lineage().TakeWhile(node => node != form).FirstOrDefault(node => node is Widget { IsLayer: true });
        return (Reachable(form).ToList(), Layers.MainButton(layer ?? form));

        static IEnumerable<InputField> Reachable(Scene.SceneObject view) => view.Tree().OfType<InputField>().Where(PointerRouter.Reacts);
    }

    private float XOf(int index) => App.Current.Fonts[Label.Weight].Measure(Text[..index]) * Label.FontSize;

    private int IndexAt(Vector2 point)
    {
        var x = Label.ToLocal(point).X;
        return editor.Stops.MinBy(stop => Math.Abs(XOf(stop) - x));
    }
}
