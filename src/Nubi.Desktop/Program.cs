using Nubi.Desktop;

if (args.Any(argument => argument is "--help" or "-h"))
{
    Console.WriteLine(SettingsReader.Usage);
    return 0;
}

VectorSprite.WarmUp();
var log = new ConsoleLog();
try
{
    using var quit = new QuitRequest(log);
    var settings = SettingsReader.Read(args, Environment.GetEnvironmentVariable);
    using var folderLock = DataFolderLock.Take(settings.DataDir);

    var assets = NubiApp.LoadAssets(ContentFolder.Shipped);
    var icon = Preloader.Start(assets, log);

    // Disposed after the app, which may still be talking to it while it saves.
    using var market = MarketHost.Start(settings, log);

    using var sdl = new SdlSession();
    using var window = new GameWindow(settings.Graphics, log);
    using var speaker = new Speaker(log);

    // Disposed first, however the loop ends: that is what writes the save.
    using var app = NubiApp.Launch(assets, settings, new DesktopDevice(log), market.Web);
    using var loop = new GameLoop(app, window, log);

    // The first scene only waits, so the rest of the start-up costs the player nothing once its clock runs.
    loop.RunFrame();
    speaker.Play(app.Audio);

    while (!quit.IsMade && !app.WantsToQuit)
    {
        loop.RunFrame();

        // Drawn by the preloader, since a drawing made here would wait at the parser behind the title's.
        if (icon is { IsCompleted: true })
        {
            using (var picture = icon.Result)
            {
                if (picture != null)
                    window.SetIcon(picture);
            }

            icon = null;
        }
    }
    return quit.IsFailure ? 1 : 0;
}
catch (StartupException refusal)
{
    log.Write(refusal.Message.ReplaceLineEndings(" "), isError: true);
    return 2;
}
catch (Exception error)
{
    log.Write(error);
    return 1;
}
