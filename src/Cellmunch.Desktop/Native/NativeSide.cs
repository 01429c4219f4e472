using Cellmunch.Desktop.Overlays;

namespace Cellmunch.Desktop.Native;

/// <summary>Plays the phone's native part: a table of methods by name, which each group of calls adds its own to.</summary>
public sealed class NativeSide(App app) : INativeBridge, INativeClass
{
    private const string ClassName = "com.quillforge.cellmunch.GameInterface";

    private readonly Dictionary<string, Func<NativeArguments, object?>> methods = [];

    public event Action<string, string>? MessageReceived;

    public App App => app;

    public bool IsShowingDialog => Dialog.IsOpen;

    internal NetworkDialog Dialog { get; } = new();

    public static NativeSide Create(App app, ClientSettings settings)
    {
        var side = new NativeSide(app);
        var account = new DemoAccount(app.Host, settings);
        DeviceCalls.Register(side, settings);
        SupportMailCalls.Register(side);
        ReminderCalls.Register(side);
        SocialAccountCalls.Register(side, account);
        WallCalls.Register(side, account);
        FriendCalls.Register(side, account);
        return side;
    }

    /// <summary>Provides a method without a result, in place of any other of that name.</summary>
    public void On(string method, Action<NativeArguments> run) => Answer(method, arguments =>
    {
        run(arguments);
        return null;
    });

    /// <summary>Provides a method that gives a text or a boolean, in place of any other of that name.</summary>
    public void Answer(string method, Func<NativeArguments, object?> run) => methods[method] = run;

    /// <summary>Sends the game a message, which arrives in the next frame. Safe from any thread.</summary>
    public void Send(string message, string text = "") => app.Post(() => MessageReceived?.Invoke(message, text));

    public INativeClass? OpenClass(string name) => name == ClassName ? this : null;

    public object? Call(string method, params object?[] arguments)
    {
        if (methods.TryGetValue(method, out var run))
            return run(new NativeArguments(arguments));
        Log.Warning($"The desktop has no native method {method}");
        return null;
    }
}
