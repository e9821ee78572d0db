namespace Nubi.Harness;

/// <summary>What must hold of the record whatever the player did.</summary>
public static class RecordChecks
{
    /// <summary>The money and the counts of the record that are below zero or not numbers, by name.</summary>
    public static List<string> Negatives(GameData save)
    {
        List<string> faults = [];
        Check("gold", save.gold);
        Check("cash", save.cash);
        Check("score", save.score);
        Check("lvIdx", save.lvIdx);
        Check("exp", save.exp);
        Check("exp_total", save.exp_total);
        for (var i = 0; i < save.inventory.Count; i++)
        {
            foreach (var item in save.inventory[i].items)
                Check($"inventory[{i}] item {item.info_id} ({item.uid})", item.stackCnt);
        }

        foreach (var plant in save.plants)
        {
            foreach (var item in plant.result)
                Check($"plant {plant.uid} harvest {item.info_id}", item.stackCnt);
        }

        var nubi = save.nubi;
        Check("nubi.famousPower", nubi.famousPower);
        Check("nubi.enery", nubi.enery);
        Check("nubi.idea", nubi.idea);
        Check("nubi.completedSketch", nubi.completedSketch);
        Check("nubi.completedCells", nubi.completedCells);
        Check("nubi.kind", nubi.kind);
        var bam = save.bamData;
        Check("bamData.lv", bam.lv);
        Check("bamData.exp", bam.exp);
        Check("bamData.bestScore", bam.bestScore);
        Check("bamData.bestScore_today", bam.bestScore_today);
        Check("bamData.booster", bam.booster);
        Check("paperGacha.extraTryCount", save.paperGacha.extraTryCount);
        Check("cleaningLv.speed", save.cleaningLv.speed);
        Check("cleaningLv.max_power", save.cleaningLv.max_power);
        Check("cleaningLv.max_count", save.cleaningLv.max_count);
        foreach (var dust in save.cleaning)
            Check("cleaning hp", dust.hp);
        foreach (var skill in save.skills)
            Check("skill level", skill.level);
        foreach (var ach in save.achData)
            Check($"achievement {ach.infoId} count", ach.cnt);
        Check("hamGame.brainRps_win", save.hamGame.brainRps_win);
        Check("hamGame.brainRps_lose", save.hamGame.brainRps_lose);
        Check("hamGame.race_cheer", save.hamGame.race_cheer);
        return faults;

        void Check(string name, double value)
        {
            if (!(value >= 0))
                faults.Add($"{name} = {value}");
        }
    }

    /// <summary>Whether the record code reads a save's text and writes it back unchanged; if not, where the two part.</summary>
    public static string? RoundTrip(string text)
    {
        var again = RecordJson.Write(RecordJson.Read<JsonWrapper>(text));
        return Difference(text, again);
    }

    /// <summary>Null for equal texts, else the place where they part, with some of each around it.</summary>
    public static string? Difference(string expected, string actual)
    {
        if (expected == actual)
            return null;
        var at = 0;
        while (at < expected.Length && at < actual.Length && expected[at] == actual[at])
            at++;
        var from = Math.Max(0, at - 60);
        return $"they part at {at}: \"{Cut(expected)}\" against \"{Cut(actual)}\"";

        string Cut(string text) => from >= text.Length ? "" : text[from..Math.Min(text.Length, at + 60)];
    }
}
