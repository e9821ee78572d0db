using System.Diagnostics;

namespace Nubi.Tools;

/// <summary>Starts the game on the rich sample save damaged in many numbered ways, and prints each damage that broke it.</summary>
public static class DamageRun
{
    public static int Run(int count, int from)
    {
        var clock = Stopwatch.StartNew();
        var (faults, read) = (0, 0);
        for (var number = from; number < from + count; number++)
        {
            var damage = SaveDamage.Of(SaveSamples.RichText, number);
            var (fault, asItIs) = DamagedStart.Try(damage);
            read += asItIs ? 1 : 0;
            if (fault == null)
                continue;
            faults++;
            Console.WriteLine($"{damage}\t{fault}");
        }

        Console.WriteLine($"{count} damaged saves ({read} still read as they are, the others replaced by the backup): " +
            $"{faults} broke the game; {clock.Elapsed.TotalMilliseconds / count:F0} ms a damage");
        return faults == 0 ? 0 : 1;
    }
}
