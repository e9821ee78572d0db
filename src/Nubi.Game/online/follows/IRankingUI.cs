namespace Nubi.Game;

/// <summary>A ranking list: the rank that it shows for one of its users.</summary>
public interface IRankingUI
{
    int GetRanking(UserInfoDO info);
}
