namespace Cellmunch.Game.UI.Components;

/// <summary>Scrolls its list sideways by a drag that starts on an item, for items that keep drags to themselves.</summary>
public sealed class MoveScrollUnderGUIElements : Component
{
    private ScrollView scrollView = null!;
    private List<Widget> scrollItems = [];
    private float lastTouchPosX;
    private bool isDrag;

    /// <summary>Wheel notches for each screen point of the drag.</summary>
    public float sencetive { get; init; } = 0.01f;

    protected override void OnStart()
    {
        scrollView = (ScrollView)Owner;
        scrollItems = [.. scrollView.Content.Children.OfType<Widget>()];
    }

    protected override void OnFrame()
    {
        var pointer = App.Input.PointerPosition;
        if (App.Input.PointerPressed)
            isDrag = IsOnItem(MainUICamera.Instance.Camera.ScreenToUI(pointer));
        else if (App.Input.PointerHeld && isDrag)
            scrollView.Scroll(sencetive * (pointer.X - lastTouchPosX));
        else
            isDrag = false;
        lastTouchPosX = pointer.X;
    }

    private bool IsOnItem(Vector2 point) => scrollItems.Exists(item => item.IsActiveInScene && item.SceneRect.Contains(point));
}
