using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Cellmunch.Desktop.Launch;

/// <summary>
/// On Windows the game is a window program, so that a double click opens no console. Started from a terminal, it borrows
/// that terminal's console; started with nowhere to print, it shows its complaint, or the help asked for, in a message box.
/// </summary>
[SupportedOSPlatform("windows")]
internal static partial class WindowsConsole
{
    private const int StandardError = -12;
    private const uint ParentProcess = uint.MaxValue;
    private const uint ErrorIcon = 0x10;
    private const uint InformationIcon = 0x40;

    /// <summary>The terminal to use. Call it before anything touches <see cref="Console"/>, which keeps what it finds.</summary>
    public static Terminal Attach()
    {
        // Output sent to a file or a pipe already has somewhere to go.
        var canPrint = GetStdHandle(StandardError) is not (0 or -1) || AttachConsole(ParentProcess);
        return new(Console.Out, Console.Error, Environment.GetEnvironmentVariable)
        {
            Alert = canPrint
                ? null
                : (text, isComplaint) => MessageBoxW(0, text, "Cellmunch", isComplaint ? ErrorIcon : InformationIcon),
        };
    }

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint process);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint style);
}
