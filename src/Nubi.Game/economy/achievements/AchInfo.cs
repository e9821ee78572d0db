using YamlDotNet.Serialization;

namespace Nubi.Game;

/// <summary>One achievement, read from its file in "content/achievements". Its text is the term "Ach/Desc_" and its id.</summary>
public class AchInfo : IItem
{
    public required int id;

    /// <summary>The goal.</summary>
    public int maxCnt = 1;

    /// <summary>The whole mask of an achievement counted bit by bit.</summary>
    public int bit;

    public required AchCondition condition;
    public AchType type = AchType.ALL_TIME;

    /// <summary>Its text stays hidden until its goal is reached.</summary>
    public bool isHidden;

    public List<RewardInfo> rewards = [];

    [YamlIgnore]
    public Term Desc => AchTerms.Desc(id);

    public virtual int GetId() => id;

    string IItem.GetName() => throw new NotSupportedException("An achievement has no name.");

    Sprite? IItem.GetIcon() => throw new NotSupportedException("An achievement has no icon.");

    /// <summary>Runs as a list builds an entry for its record.</summary>
    public virtual void Init(AchData data) { }

    public virtual string GetDesc() => Desc;

    public virtual int GetMaxCnt() => maxCnt;

    /// <summary>A copy for one app, sharing what the file describes.</summary>
    internal AchInfo Copy() => (AchInfo)MemberwiseClone();
}
