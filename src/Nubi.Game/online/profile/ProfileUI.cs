namespace Nubi.Game;

/// <summary>One market player's public record.</summary>
public sealed class ProfileUI : UI
{
    public const string Path = "Profile/ProfileUI";

    // TODO: profile: the player's own profile.
    public static void SHOW() { }

    // TODO: profile: another player's profile.
    public static void SHOW(string userid) { }
}
