using Tesselor.Benchmarks;

// A benchmark is a method that yields figures. To add one, list it here.
(string Name, Func<IEnumerable<Figure>> Measure)[] benchmarks =
[
    ("Window", WindowBenchmark.Measure),
    ("Board", BoardBenchmark.Measure),
    ("Players", PlayerBenchmark.Measure),
    ("Tools", ToolBenchmark.Measure),
];

var chosen = benchmarks.Where(it => args is [] || args.Contains(it.Name, StringComparer.OrdinalIgnoreCase)).ToList();
if (chosen is [])
{
    Console.Error.WriteLine($"The benchmarks are: {string.Join(", ", benchmarks.Select(it => it.Name))}.");
    return 2;
}

Console.WriteLine(Figure.Heading);
foreach (var figure in chosen.SelectMany(it => it.Measure()))
    Console.WriteLine(figure);
return 0;
