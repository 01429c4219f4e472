using System.Reflection;

namespace Cellmunch.Benchmarks;

internal static class Executables
{
    /// <summary>The path of the native launcher that the build puts beside a program's assembly.</summary>
    public static string Beside(Assembly program) =>
        Path.ChangeExtension(program.Location, OperatingSystem.IsWindows() ? "exe" : null);
}
