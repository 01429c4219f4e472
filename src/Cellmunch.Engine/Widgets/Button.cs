namespace Cellmunch.Engine.Widgets;

/// <summary>What a button should look like at the moment.</summary>
public enum ButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>
/// A widget that can be clicked. Its children are its look: they swell under the pointer and grey when disabled.
/// </summary>
public class Button : Widget
{
    private const float SwellPerSecond = 22;

    private bool isHovered;
    private bool isDown;
    private float swell = 1;

    public Button(string name = "")
        : base(name) => BlocksPointer = true;

    /// <summary>Called in order on every click.</summary>
    public List<Action> OnClickList { get; } = [];

    public bool IsEnabled
    {
        get;
        set => (field, Greyscale) = (value, !value);
    } = true;

    /// <summary>Whether the button leaves what holds it, as a close or back button does.</summary>
    public bool GoesBack { get; set; }

    /// <summary>
    /// Whether the button is the one main action of its layer or form, which Enter presses: in the form's last field,
    /// or anywhere while no field has the keys. A button that spends is never main, whatever it was marked.
    /// </summary>
    public bool IsMain
    {
        get => field && !Spends;
        set;
    }

    /// <summary>Whether pressing the button spends the player's coins or diamonds: that is for the pointer alone.</summary>
    public bool Spends { get; set; }

    /// <summary>The label that carries the button's text, if it has one.</summary>
    public Label? Caption { get; set; }

    /// <summary>By how many units the button grows when hovered and shrinks when pressed; 0 keeps it still.</summary>
    public float Travel { get; set; } = 6;

    public ButtonState State =>
        !IsEnabled ? ButtonState.Disabled
        : !isHovered ? ButtonState.Normal
        : isDown ? ButtonState.Pressed
        : ButtonState.Hover;

    /// <summary>The scale at which the look is drawn; the clickable area never moves.</summary>
    internal float Swell => swell;

    public Button OnClicked(Action handler)
    {
        OnClickList.Add(handler);
        return this;
    }

    /// <summary>Does what a click does, for a key that stands for the button.</summary>
    public void Press() => OnClick();

    internal override void Tick(float seconds)
    {
        var step = Travel / Math.Max(1, Math.Max(Width, Height));
        var target = State switch
        {
            ButtonState.Hover => 1 + step,
            ButtonState.Pressed => 1 - step,
            _ => 1,
        };
        swell = Math.Abs(target - swell) < 0.002f ? target : float.Lerp(swell, target, Math.Min(1, SwellPerSecond * seconds));
    }

    internal override void OnHover(bool inside) => isHovered = inside;

    internal override void OnPress(bool down, Vector2 point)
    {
        isDown = down;
        if (IsEnabled || !down)
            base.OnPress(down, point);
    }

    internal override void OnClick()
    {
        if (!IsEnabled)
            return;
        UIRoot.Current.Pointer.NotifyClicked(this);
        BeforeHandlers();
        foreach (var handler in OnClickList.ToArray())
            Log.Guard(handler);
    }

    private protected virtual void BeforeHandlers() { }
}
