namespace Nubi.Game;

/// <summary>One spot of dust. The countdown ends when it comes back after a cleaning.</summary>
public sealed class CleaningData : TimerData
{
    public static readonly int[] atk_sound = [SoundInfo.ATTACK_0, SoundInfo.ATTACK_1];

    public CleanState state;
    public int lv;
    public int hp = 10;
    public Vector2 pos;
    public int hp_max_default = 10;

    public bool IsShow() => state == CleanState.SHOW;

    public int GetHpMax() => hp_max_default * (lv + 1);

    public int GetReward() => lv * 9 + 10;

    /// <summary>How big the dust is drawn: a stronger one is fatter.</summary>
    public float GetSize() => lv * 0.3f + 0.7f;

    /// <summary>One hit; true when it cleaned the dust away.</summary>
    public bool Cleaning(int power)
    {
        SoundManager.Instance.SoundPlay(App.Current.Random.Pick(atk_sound), 0.2f);
        hp -= power;
        if (hp > 0)
            return false;
        hp = GetHpMax();
        Cleaned();
        return true;
    }

    public void Cleaned()
    {
        SoundManager.Instance.PlayEffect(EffectInfo.GET_REWARD);
        state = CleanState.HIDE;
        SetEndTime(GameManager.Instance.GameData.cleaningLv.GetRespawnTime());
    }

    public void ChkRespawn()
    {
        if (state != CleanState.HIDE || !HasFinishedTime())
            return;
        FinishTimer();
        Respawn();
    }

    public void Respawn()
    {
        lv = App.Current.Random.Range(0, GameManager.Instance.GameData.cleaningLv.GetDustPower());
        state = CleanState.SHOW;
        hp = GetHpMax();
        CleaningManager.Instance.Init();
    }
}
