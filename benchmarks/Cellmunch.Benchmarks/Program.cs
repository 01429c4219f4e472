using Cellmunch.Benchmarks;

// Prints one "name value unit" line per figure. Arguments name the benchmarks to run; without any, all run.
Dictionary<string, Func<IEnumerable<Figure>>> benchmarks = new()
{
    ["arena"] = ArenaBenchmark.Run,
};

if (args.Except(benchmarks.Keys).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"No benchmark is named {unknown}. There are: {string.Join(", ", benchmarks.Keys)}.");
    return 2;
}
foreach (var figure in (args.Length > 0 ? args : [.. benchmarks.Keys]).SelectMany(name => benchmarks[name]()))
    Console.WriteLine(figure);
return 0;
