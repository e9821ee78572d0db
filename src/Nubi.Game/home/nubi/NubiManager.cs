/*
 * Gives the scene access to the heroine's record and picks the dialogue she speaks. Talk_default
 * and Talk_magam differ only in the codes they give Play, which chooses among them by the devil's
 * state.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>The heroine in this scene: her record, her idle talk, and the reports of her webtoon.</summary>
public sealed class NubiManager : Singleton<NubiManager>
{
    public WebtoonMananger webtoon = null!;

    /// <summary>
    /// Read through GameManager each time and never cached, so a replaced GameData is picked up at
    /// once.
    /// </summary>
    public NubiData data
    {
        get => GameManager.Instance.GameData.nubi;
        set => GameManager.Instance.GameData.nubi = value;
    }

    public NubiData GetData() => data;

    public void Talk_default() => Play("default_nubi_deDevil", "default_nubi_");

    /// <summary>What she says with a deadline on.</summary>
    public void Talk_magam() => Play("magam_nubi_deDevil", "magam_nubi_");

    protected override void OnCreated()
    {
        base.OnCreated();
        webtoon = new WebtoonMananger();
    }

    private static string Numbered(string code, int count) =>
        code + App.Current.Random.Range(0, count).ToString(CultureInfo.InvariantCulture);

    private void Play(string depressed, string numbered)
    {
        // Tested first, so without a devil both kinds of talk use the same nubi_nodevil_ lines.
        if (Room_main.IS_NO_DEVIL())
            Talk_nodevil();
        else if (QuestManager.Instance.IsDepressedDevil())
            DialogueManager.Instance.Begin(depressed);
        else
            DialogueManager.Instance.Begin(Numbered(numbered, 5));
    }

    private void Talk_nodevil() => DialogueManager.Instance.Begin(Numbered("nubi_nodevil_", 3));
}
