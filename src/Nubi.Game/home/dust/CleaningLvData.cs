namespace Nubi.Game;

/// <summary>The levels of the three cleaning upgrades, each an index into its table.</summary>
public sealed class CleaningLvData
{
    public int speed;
    public int max_power;
    public int max_count;

    // Seconds until a cleaned dust comes back; the strongest level a dust may come back with, plus one; how many spots.
    private readonly int[] respawns = [3600, 10, 1];
    private readonly int[] powers = [1, 3, 5];
    private readonly int[] counts = [6, 10, 20, 0];

    public int GetRespawnTime() => At(respawns, speed);

    public int GetDustPower() => At(powers, max_power);

    public int GetMaxCount() => At(counts, max_count);

    // A level that no table has, from a damaged save, reads as the nearest one.
    private static int At(int[] table, int level) => table[Math.Clamp(level, 0, table.Length - 1)];
}
