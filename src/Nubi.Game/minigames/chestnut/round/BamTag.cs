namespace Nubi.Game;

/// <summary>What a thing of the chestnut field is to a falling chestnut: the ground, the heroine's side, or nothing.</summary>
public sealed class BamTag : Component
{
    public const string UNTAGGED = "Untagged";
    public const string GROUND = "Ground";
    public const string PLAYER = "Player";

    public string tag = UNTAGGED;

    public static string Of(Node node) => node.Get<BamTag>()?.tag ?? UNTAGGED;
}
