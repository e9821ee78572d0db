namespace Nubi.Tools;

internal static class ScriptShots
{
    private static readonly string[] Scenes =
    [
        "welcome_shop", "devil_kn_ham", "ach_first", "webtoon_first_explore", "explore_nubi_0", "explore_nubi_1", "explore_nubi_2",
        "explore_meet_0", "explore_meet_1", "explore_meet_2", "explore_end", "webtoon_first_explore_done", "webtoon_first_get_sketch",
        "webtoon_first_sketch_done", "Skill_start", "skill_2", "skill_2_1", "skill_2_2", "skill_duk", "pg_tutorial_0", "pg_ad",
        "pg_wait", "pg_best", "pg_good_0", "pg_fail_0", "pg_fail_1", "pudding",
    ];

    // One picture a scene, at its longest line, where a text is likeliest to crowd its box.
    [Shots]
    private static void Economy(Album album)
    {
        using var game = TestGame.AtHome();
        foreach (var code in Scenes)
            AtLongestLine(album, game, code);
    }

    /// <summary>Plays a scene to its longest line and takes it as "script-" and the start point.</summary>
    public static void AtLongestLine(Album album, TestGame game, string code)
    {
        DialogueManager.Instance.Begin(code);
        var lines = game.ReadOn();
        var longest = lines.IndexOf(lines.MaxBy(line => line.Length)!);

        DialogueManager.Instance.Begin(code);
        for (var i = 0; i < longest; i++)
            game.ReadLine();
        game.ShowLine();
        game.Wait(1.2);
        album.Take($"script-{code}", game);
        game.ReadOn();
    }
}
