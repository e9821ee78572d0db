namespace Nubi.Game;

/// <summary>Puts the game together. The desktop window and the test harness both start it from here.</summary>
public static class NubiApp
{
    public static Assets LoadAssets(ContentFolder content) =>
        new(content, typeof(NubiApp).Assembly, new Font(content, "fonts/Jua_400Regular.ttf", "fonts/Pretendard-Bold.otf")
        {
            NamedColors = Palette.TagColors,
        });

    /// <summary>
    /// Parses what the first screen needs, side by side: drawings take turns at their parser, but not with the data. A host runs
    /// this on another thread while it opens its window.
    /// </summary>
    public static void Preload(Assets assets) => Parallel.Invoke(
        () =>
        {
            foreach (var drawing in assets.ListSprites("Title"))
                assets.Sprite(drawing).Preload();
        },
        () => QuestCatalog.Preload(assets),
        () => ItemCatalog.Preload(assets),
        () =>
        {
            AchCatalog.Preload(assets);
            TermTable.Of(assets);
        });

    /// <summary>Makes the app. Its first frame opens the first scene.</summary>
    /// <param name="web">The web service; by default the one at the settings' address, or none that answers.</param>
    public static App Launch(Assets assets, Settings settings, IDevice device, WebService? web = null)
    {
        var app = new App(assets, device.Calendar, device.Random, device.Log);
        app.Provide(settings);
        app.Provide(device);
        app.Provide(web ?? WebService.FromSettings(settings));
        app.Provide<IAnalytics>(new LocalAnalytics(app, settings.DataDir));
        app.Provide<IRewardedVideo>(new LocalRewardedVideo(app));
        app.Provide<IStore>(new LocalStore(app, Path.Combine(settings.AccountDir, "receipts.json")));
        var account = new AccountFolder(settings.AccountDir);
        var services = new LocalGameServices(app, account);
        app.Provide<IGameServices>(services);
        app.Provide<ICloudStore>(new LocalCloudStore(app, account, services, CloudManager.KEY_LV));
        Languages.Recall();
        app.Scenes.Load((int)SceneNames.INTRO);
        return app;
    }

    public static Renderer CreateRenderer() => new() { Bars = Palette.Dim };
}
