namespace Nubi.Game;

/// <summary>The managers that come up with the first scene and stay for the whole run.</summary>
internal static class ManagersTemplate
{
    public static Node Build() =>
        new Node("Managers").With(
            Root(),
            new SoundManager().On("SoundManager"),
            new CloudManager().On("CloudManager"),
            DialogueTemplate.Build(),
            new QuestManager().On("QuestManager"),
            NotiTemplate.Build(),
            new DebugManager().On("DebugManager"));

    private static GameManager Root()
    {
        var loader = new ObjectManager().On("GameManager");
        return new GameManager
        {
            ObjMgr = loader,
            GameService = new GameServiceManager().On(loader),
            versionInfo = new VersionInfo { version = "1.0.0" },
        }.On(loader);
    }
}
