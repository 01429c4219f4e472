using System.Diagnostics;
using Cellmunch.Benchmarks;

// Prints one "name value unit" line per figure. Arguments name the benchmarks to run.
Dictionary<string, Func<IEnumerable<Figure>>> benchmarks = new()
{
    ["arena"] = ArenaBenchmark.Run,
    ["lobby"] = ScreenBenchmark.MainScreen,
    ["executable"] = ExecutableBenchmark.Run,
    ["soak"] = SoakBenchmark.Run,
    ["screens"] = ScreenBenchmark.OtherScreens,
    ["flood"] = FloodBenchmark.Run,
    ["held"] = HeldBackBenchmark.Run,
};
string[] chosen = args.Length > 0 ? args : ["arena", "lobby", "executable", "soak"];

if (chosen.Except(benchmarks.Keys).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"No benchmark is named {unknown}. There are: {string.Join(", ", benchmarks.Keys)}.");
    return 2;
}
if (chosen is [var only])
{
    foreach (var figure in benchmarks[only]())
        Console.WriteLine(figure);
    return 0;
}

// Each gets a process of its own: memory that one leaves behind would hide the growth of the next.
var exitCode = 0;
foreach (var name in chosen)
{
    using var run = Process.Start(Executables.Beside(typeof(Figure).Assembly), [name]);
    run.WaitForExit();
    exitCode |= run.ExitCode == 0 ? 0 : 1;
}
return exitCode;
