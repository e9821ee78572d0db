/*
 * Picks a tool by the first argument and returns its exit code: 0 for success, 2 with the usage
 * text when nothing matches, and otherwise what the tool reports. Shots and benchmarks are not
 * listed here: RunAll finds them by attribute, so a new one needs only a marked method. Options
 * are looked up by name anywhere among the arguments.
 */
using System.Globalization;
using System.Reflection;
using Nubi.Tools;

const string Usage = """
    shots DIR [--only NAME] [--width PIXELS] [--language CODE]   a PNG of every scene and window
    bench [--only NAME]                                          name, median ms, p99 ms, bytes allocated a frame
    bench-market                                                 name, median ms, p99 ms of market pages under 32 clients
    memory                                                       the memory after every scene, and over 200 scene changes
    damage [COUNT] [--from NUMBER]                               starts on the rich save damaged in COUNT ways (1000)
    fuzz [--inputs N] [--seed S] [--jobs J]                      the random player: N inputs in runs of 2000 from seed S on
    fuzz --seed S --reduce                                       the fewest inputs of seed S's run that fail as it does
    """;

switch (args)
{
    case ["shots", var folder, ..]:
        var album = new Album(folder, int.Parse(Option("--width") ?? "1280"), Option("--language") ?? "ko");
        RunAll<ShotsAttribute, Album>(album);
        return album.Faults == 0 ? 0 : 1;

    case ["bench", ..]:
        // The block disposes the bench before the return.
        using (var bench = new Bench())
        {
            CoreBench.Floor(bench);
            RunAll<BenchAttribute, Bench>(bench);
        }

        return 0;

    case ["memory"]:
        MemoryWalk.Run();
        return 0;

    case ["bench-market", ..]:
        await MarketBench.Run();
        return 0;

    case ["damage", ..]:
        // The count is optional: in "damage --from 5" the second argument starts with a dash, so
        // 1000 is used.
        return DamageRun.Run(int.Parse(args.ElementAtOrDefault(1) is { } count && !count.StartsWith('-') ? count : "1000"),
            int.Parse(Option("--from") ?? "0"));

    // Must stand before the general fuzz case, which would match these arguments too.
    case ["fuzz", ..] when args.Contains("--reduce"):
        return Fuzz.Reduce(int.Parse(Option("--seed") ?? "1", CultureInfo.InvariantCulture));

    case ["fuzz", ..]:
        return Fuzz.Run(long.Parse(Option("--inputs") ?? "100000", CultureInfo.InvariantCulture),
            int.Parse(Option("--seed") ?? "1", CultureInfo.InvariantCulture), int.Parse(Option("--jobs") ?? "1", CultureInfo.InvariantCulture));

    // Also reached by "shots" without a folder and by "memory" with anything after it, since that
    // pattern allows no more arguments.
    default:
        Console.Error.WriteLine(Usage);
        return 2;
}

// Gives the argument after the name, or null when the name is absent or comes last. The next
// argument is taken as it is, even if it is another option.
string? Option(string name) => args.SkipWhile(argument => argument != name).ElementAtOrDefault(1);

// Calls each non-public static method in this assembly that carries the mark. A public one is not
// found, and one that does not fit Action<T> throws when its delegate is made.
void RunAll<TMark, T>(T subject) where TMark : Attribute
{
    // An empty text is contained in every name, so without --only all marked methods run. With it,
    // "board" matches BoardBench.Board, as case is ignored.
    var only = Option("--only") ?? "";
    var methods = Assembly.GetExecutingAssembly().GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(TMark)))
        .Where(method => $"{method.DeclaringType!.Name}.{method.Name}".Contains(only, StringComparison.OrdinalIgnoreCase));
    foreach (var method in methods)
        method.CreateDelegate<Action<T>>()(subject);
}
