namespace Cellmunch.Engine.Widgets;

/// <summary>A button that flips a value and shows one of two looks for it.</summary>
public class Toggle : Button
{
    private readonly Widget onLook;
    private readonly Widget offLook;

    public Toggle(Widget onLook, Widget offLook)
    {
        (this.onLook, this.offLook) = (onLook, offLook);
        this.Add(offLook, onLook.Hidden());
    }

    /// <summary>Raised when the user, not the code, changed the value.</summary>
    public event Action<bool>? Changed;

    public bool Value
    {
        get;
        set
        {
            field = value;
            onLook.SetActive(value);
            offLook.SetActive(!value);
        }
    }

    /// <summary>When false a click leaves the value to the click's handlers, as with a tab.</summary>
    public bool FlipsOnClick { get; set; } = true;

    private protected override void BeforeHandlers()
    {
        if (!FlipsOnClick)
            return;
        Value = !Value;
        Changed?.Invoke(Value);
    }
}
