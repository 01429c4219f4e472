using Cellmunch.Desktop.Launch;

return CommandLine.Run(args, new Terminal(Console.Out, Console.Error, Environment.GetEnvironmentVariable));
