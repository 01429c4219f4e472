/*
 * Remembers whether its handler is registered, so that repeated calls change nothing; touchHandler
 * must be set first and stay the same until Unregister, which removes whatever it holds then.
 */
namespace Cellmunch.Game.World.Controls.TouchTest;

/// <summary>Registers one handler with the <see cref="InputAdapter"/>, at most once.</summary>
public sealed class InputController : IDisposable
{
    private bool _isRegistered;

    public TouchHandler? touchHandler { get; set; }

    public void Register() => SetRegistered(true);

    public void Unregister() => SetRegistered(false);

    public void Dispose() => Unregister();

    private void SetRegistered(bool registered)
    {
        if (touchHandler is null)
            Log.Error("Set touchHandler before");
        if (touchHandler is null || registered == _isRegistered || InputAdapter.instance is not { } adapter)
            return;
        // Changed only once an adapter was found, so a Register that came too early can be tried
        // again.
        _isRegistered = registered;
        if (registered)
            adapter.Register(touchHandler);
        else
            adapter.Unregister(touchHandler);
    }
}
