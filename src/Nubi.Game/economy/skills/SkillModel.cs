/*
 * Joins a skill's saved record with the value tables in SkillStats. Values are looked up by idx
 * and the current level, so raising the level changes price, times and power at once. Buy and
 * Upgrade move the level, SetSkillActive and SetCoolTime move the state and its countdown, and
 * subclasses supply the effect in StartSkill and EndSkill.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>A coloring skill: its saved record, its values at the current level, and buying, upgrading and timing it.</summary>
public abstract class SkillModel
{
    public int idx;

    public SkillData data
    {
        get
        {
            var skills = GameManager.Instance.GameData.skills;
            // Records are made on first use, for all skills together, so that any idx below
            // MAX_SKILL_CNT can be read afterwards.
            if (skills.Count == 0)
            {
                Log.Info("init SkillData!");
                for (var i = 0; i < SkillManager.MAX_SKILL_CNT; i++)
                    skills.Add(new SkillData());
            }

            return skills[idx];
        }
    }

    public int level => data.level;

    /// <summary>
    /// The price of the next step: at level 0 it is the cost of buying, at level 1 that of reaching
    /// level 2.
    /// </summary>
    public int price => SkillStats.PRICE[idx][level];

    public bool isCashPrice => SkillStats.IS_CASH_PRICE[idx][level];

    public string title => SkillStats.TITLES[idx][level];

    public int activeTime => SkillStats.ACTIVETIME_SEC[idx][level];

    public int coolTime => SkillStats.COOLTIME_SEC[idx][level];

    public float speed => SkillStats.SPD[idx][level];

    public int power => SkillStats.PWR[idx][level];

    public abstract void StartSkill();

    public abstract void EndSkill();

    public virtual string GetDesc() => SkillStats.DESC[idx];

    /// <summary>Asks the record without making it one, so that looking leaves the save as it was.</summary>
    public bool HasSkill() => GameManager.Instance.GameData.skills.ElementAtOrDefault(idx)?.level > 0;

    public bool IsActivated() => data.IsActive();

    public float GetSpeed() => speed;

    public bool IsMaxLv() => level >= SkillStats.MAX_LV[idx];

    /// <summary>
    /// The share of active time left: 3 of 12 seconds gives 0.25. Overdue time counts as 0, and a
    /// skill without active time gives 0 instead of dividing by zero.
    /// </summary>
    public float GetActiveTimeRate() => activeTime > 0 ? (float)(Math.Max(0, data.GetLeftTimeSec()) / activeTime) : 0;

    public void SetSkillActive()
    {
        if (activeTime > 0)
            data.SetEndTime(activeTime);
        data.state = SkillState.Active;
    }

    public void SetCoolTime()
    {
        // Without a cool-down the skill is ready at once and no countdown is set.
        if (coolTime <= 0)
        {
            data.state = SkillState.Ready;
            return;
        }

        data.SetEndTime(coolTime);
        data.state = SkillState.CoolTime;
    }

    public bool Buy()
    {
        // Pay comes last in the condition, so no money is taken when an earlier check already
        // refuses.
        if (HasSkill() || !Pay())
            return false;
        data.level = 1;
        data.state = SkillState.Ready;
        return true;
    }

    public bool Upgrade()
    {
        if (!HasSkill() || IsMaxLv() || !Pay())
            return false;
        // Raised after paying, because Pay reads the price at the current level. State and
        // countdown are left alone.
        data.level++;
        return true;
    }

    public bool Pay() => ShopManager.Pay(price, isCashPrice ? ShopCostType.CASH : ShopCostType.COIN);

    /// <summary>
    /// In format, {0} is the value, {1} the active time and {2} the cool-down.
    /// </summary>
    protected string Line(string format, float value) =>
        SkillStats.DESC[idx] + "\n" + string.Format(CultureInfo.InvariantCulture, format, value, activeTime, coolTime);
}
