/*
 * Plays seeded random runs, either in this process or spread over child processes, and returns 0
 * only when no fault turned up. Run turns the wanted inputs into whole runs and picks RunHere or
 * RunJobs. RunJobs starts this same program once per job with one job each, so every child ends up
 * in RunHere. The two sides meet only in the text of the totals line, which RunHere writes and
 * Child parses. Reduce stands apart: it replays one seed and shortens its failure.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Nubi.Tools;

/// <summary>
/// The long run of the random player: seeds one after another, each a run of <see cref="Length"/> inputs from its start point.
/// Jobs are child processes, each given a range of seeds of its own, and each prints a line a run and one of totals.
/// </summary>
internal static class Fuzz
{
    public const int Length = 2000;
    /// <summary>
    /// Marks the one line that Child reads for figures; the other lines are only passed on.
    /// </summary>
    private const string TotalMark = "total:";

    public static int Run(long inputs, int seed, int jobs)
    {
        // Rounds up to whole runs, with at least one: 2001 inputs make 2 runs, and 0 inputs still
        // make 1.
        var runs = (int)Math.Max(1, (inputs + Length - 1) / Length);
        // Jobs are capped at the number of runs, so that no child is given an empty range.
        return jobs <= 1 ? RunHere(seed, runs) : RunJobs(seed, runs, Math.Min(jobs, runs));
    }

    /// <summary>Plays the seed's run, and if it fails, cuts its inputs down to a few that still fail alike and prints them.</summary>
    public static int Reduce(int seed)
    {
        try
        {
            RandomRun.Play(seed, Length);
            Console.WriteLine($"seed {seed} plays {Length} inputs without a fault");
            return 0;
        }
        catch (RandomPlayerException fault)
        {
            Console.WriteLine($"{fault.Message}\n{fault.InnerException}\nreducing {fault.Inputs.Count} inputs...");
            // The reduction starts from the inputs the fault carries, and reports each shorter
            // list that still fails.
            var shortest = RandomReduction.Reduce(seed, fault, progress: shorter => Console.WriteLine($"  {shorter.Inputs.Count} inputs fail alike"));
            Console.WriteLine($"{shortest.Inputs.Count} inputs from \"{StartPoints.For(seed).Name}\":");
            foreach (var input in shortest.Inputs)
                Console.WriteLine($"  {input}");
            Console.WriteLine(shortest.Message);
            return 1;
        }
    }

    private static int RunHere(int first, int runs)
    {
        var clock = Stopwatch.StartNew();
        var (played, restarts, faults) = (0L, 0, 0);
        for (var seed = first; seed < first + runs; seed++)
        {
            var started = clock.Elapsed;
            try
            {
                var player = RandomRun.Play(seed, Length);
                played += player.Log.Count;
                restarts += player.Restarts;
                Console.WriteLine(Invariant($"seed {seed}\t{StartPoints.For(seed).Name}\t{player.Log.Count} inputs\t{player.Restarts} restarts\t{player.Scenes.Count} scenes\t{(clock.Elapsed - started).TotalSeconds:0.0} s\tok"));
            }
            catch (RandomPlayerException fault)
            {
                // A failed run counts as a fault only: its inputs and restarts stay out of the
                // totals, and the loop goes on to the next seed.
                faults++;
                Console.WriteLine(Invariant($"seed {seed}\t{StartPoints.For(seed).Name}\tFAULT\t{fault.Message}\n{fault.InnerException}"));
            }
        }

        // Child depends on this order and on the tabs: field 1 must stay the inputs and field 3
        // the faults.
        Console.WriteLine(Invariant($"{TotalMark} {runs} runs\t{played} inputs\t{restarts} restarts\t{faults} faults\t{clock.Elapsed.TotalSeconds:0} s"));
        return faults == 0 ? 0 : 1;
    }

    private static int RunJobs(int first, int runs, int jobs)
    {
        var clock = Stopwatch.StartNew();
        var children = Enumerable.Range(0, jobs).Select(job =>
        {
            // Both ends come from the same formula, so the ranges join without gap or overlap even
            // when the division leaves a rest: 10 runs in 3 jobs from seed 0 start at 0, 3 and 6,
            // with 3, 3 and 4 runs.
            var from = first + runs * job / jobs;
            var count = first + runs * (job + 1) / jobs - from;
            return Task.Run(() => Child(job, from, count));
        }).ToArray();
        Task.WaitAll(children);

        var totals = children.Select(child => child.Result).ToList();
        var (played, faults) = (totals.Sum(total => total.Inputs), totals.Sum(total => total.Faults));
        Console.WriteLine(Invariant($"all {jobs} jobs: {runs} runs\t{played} inputs\t{faults} faults\t{clock.Elapsed.TotalSeconds:0} s"));
        // A child that died before its totals line reports no faults, so Finished is checked as
        // well; otherwise a crash would pass as success.
        return faults == 0 && totals.All(total => total.Finished) ? 0 : 1;
    }

    private static (long Inputs, int Faults, bool Finished) Child(int job, int from, int count)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Under the dotnet host the process path is the host itself, which needs the assembly as
        // its first argument; a native launcher needs only the arguments below.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(Assembly.GetExecutingAssembly().Location);
        // An exact multiple of Length is rounded back to just count runs in the child, and one job
        // keeps it from starting children of its own.
        foreach (var argument in new[] { "fuzz", "--inputs", $"{(long)count * Length}", "--seed", $"{from}", "--jobs", "1" })
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start)!;
        // Errors are read by events while the loop below blocks on the output. If nobody drained
        // them, a full pipe would stall the child and this loop with it.
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data != null)
                Console.Error.WriteLine($"[job {job}] {line.Data}");
        };
        process.BeginErrorReadLine();
        var (inputs, faults, finished) = (0L, 0, false);
        while (process.StandardOutput.ReadLine() is { } line)
        {
            Console.WriteLine($"[job {job}] {line}");
            if (line.StartsWith(TotalMark, StringComparison.Ordinal))
            {
                // From "total: 5 runs, 10000 inputs, 3 restarts, 0 faults, 12 s", with tabs for
                // the commas, field 1 gives 10000 and field 3 gives 0.
                var fields = line[TotalMark.Length..].Split('\t', StringSplitOptions.TrimEntries);
                inputs = long.Parse(fields[1].Split(' ')[0], CultureInfo.InvariantCulture);
                faults = int.Parse(fields[3].Split(' ')[0], CultureInfo.InvariantCulture);
                finished = true;
            }
        }

        process.WaitForExit();
        return (inputs, faults, finished);
    }

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
