/*
 * Runs the command line on the platform's terminal and returns its exit code.
 */
using Cellmunch.Desktop.Launch;

var terminal = OperatingSystem.IsWindows()
    ? WindowsConsole.Attach()
    : new Terminal(Console.Out, Console.Error, Environment.GetEnvironmentVariable);
return CommandLine.Run(args, terminal);
