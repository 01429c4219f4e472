using System.Diagnostics;
using Cellmunch.Engine.Graphics;
using Cellmunch.Engine.Net;
using static SDL.SDL3;

namespace Cellmunch.Engine.Hosting.Sdl;

/// <summary>Runs one application in the native window, in real time.</summary>
public sealed class WindowHost : Host
{
    private readonly GameWindow window;

    /// <param name="comesBackWhereLeft">
    /// Whether a window that is not shown yet opens where the player's settings say it was left, rather than at the size of
    /// the options.
    /// </param>
    public WindowHost(GameWindow window, HostOptions options, bool comesBackWhereLeft = true)
        : base(options, new SystemTransport(), () => new PlatformFonts())
    {
        this.window = window;
        if (!window.IsShown)
            window.Show(comesBackWhereLeft ? WindowPlace.Read(Settings) : null);
        window.Measure(App.Screen);
    }

    public override DateTimeOffset UtcNow => DateTimeOffset.UtcNow;

    public override Random Random { get; } = new();

    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public override bool KeepScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>Runs frames until the window is closed or the application asks to end, and tells which end it wants.</summary>
    public ExitRequest Run()
    {
        using var speakers = new Speakers(Audio);
        var events = new EventPump(window, App);
        var place = new PlaceSaver(Settings);
        var clock = Stopwatch.StartNew();
        double previous = 0, due = 0;
        while (!window.CloseRequested && App.ExitRequest == ExitRequest.None)
        {
            events.Pump();
            var now = clock.Elapsed.TotalSeconds;
            // Minimised, the game goes on unseen and unheard: a battle does not wait for anyone.
            speakers.IsOn = !App.IsPaused;
            if (!speakers.IsOn)
                Audio.Skip(now - previous);
            App.Step(now - previous);
            place.Keep(window.Place, now);
            if (!App.IsPaused)
                window.Present(App);
            previous = now;

            // Deadlines keep the rate exact, where fixed pauses would drift; time lost in a stall is not made up for.
            now = clock.Elapsed.TotalSeconds;
            due = Math.Max(due + 1.0 / Math.Max(1, App.TargetFrameRate), now);
            SDL_DelayNS((ulong)((due - now) * 1e9));
        }
        // A move in the last moment, saved with the settings when the application ends.
        window.Place.Write(Settings);
        return window.CloseRequested ? ExitRequest.Quit : App.ExitRequest;
    }

    private protected override bool Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);
}
