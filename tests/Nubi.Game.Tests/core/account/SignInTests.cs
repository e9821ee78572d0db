/*
 * Checks how the secret file in the account folder signs a player in, and how the cloud waits for
 * that. The local services work on real files here: a first run, a secret written beforehand, and
 * several games racing for one folder. The last test provides TestGameServices instead, whose
 * switches decide whether a login succeeds.
 */
namespace Nubi.Game.Tests;

public class SignInTests
{
    [Fact]
    public void TheFirstRunMakesAPrivateSecretThatLastsAndIsNeverLogged()
    {
        using var game = TestGame.AtHome();
        var player = PlayerOf(game)!;
        var file = new AccountFolder(game.Settings.AccountDir).SecretFile;

        Assert.Matches("^[0-9a-f]{64}$", player.Secret);
        Assert.Equal(player.Secret, File.ReadAllText(file));
        // Unix file modes cannot be read on Windows. Elsewhere the mode must be exactly read and
        // write for the owner.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        // The same id after a restart shows that the secret was read back and not made anew.
        Assert.Equal(player.Id, PlayerOf(game.Restart())!.Id);
        Assert.DoesNotContain(game.Logs, line => line.Contains(player.Secret));
    }

    /// <summary>
    /// The file ends in a line break, which does not spoil 64 digits. With 63 nobody is signed in,
    /// and in both cases the file keeps its text.
    /// </summary>
    [Theory]
    [InlineData(64, "ffe054fe7ae0cb6dc65c3af9b61d5209")]
    [InlineData(63, null)]
    public void TheIdIsTheSecretsHashAndADamagedSecretIsLeftAlone(int digits, string? id)
    {
        using var game = new TestGame();
        var (file, text) = (new AccountFolder(game.Settings.AccountDir).SecretFile, new string('a', digits) + "\n");
        SafeFile.Write(file, text);
        game.Launch();

        Assert.Equal(id, PlayerOf(game)?.Id);
        Assert.Equal(id != null, GameServiceManager.IsAthenticated);
        Assert.Equal(text, File.ReadAllText(file));
        // Eight letters in a row are enough to betray even a part of the secret in the logs.
        Assert.DoesNotContain(game.Logs, line => line.Contains("aaaaaaaa"));
    }

    [Fact]
    public async Task GamesThatStartTogetherAgreeOnOneSecret()
    {
        const int Games = 4;
        var folder = Directory.CreateTempSubdirectory("nubi-");
        using var start = new Barrier(Games);
        // Each game waits at the barrier until all four are built, so that they authenticate as
        // closely together as possible. LongRunning asks for a thread apiece, since blocked pool
        // threads could hold up the rest.
        var ids = await Task.WhenAll(Enumerable.Range(0, Games).Select(_ => Task.Factory.StartNew(() =>
        {
            using var game = new TestApp();
            var services = new LocalGameServices(game.App, new AccountFolder(folder.FullName));
            start.SignalAndWait();
            services.Authenticate();
            return services.LocalPlayer?.Id;
        }, TaskCreationOptions.LongRunning)));
        folder.Delete(recursive: true);

        // Four nulls would also be one distinct value, hence the NotNull.
        Assert.NotNull(Assert.Single(ids.Distinct()));
    }

    [Fact]
    public void AFailedSignInKeepsTheCloudOutUntilTheLoginButtonSucceeds()
    {
        using var game = new TestGame();
        TestGameServices services = null!;
        game.Launch(app =>
        {
            app.Provide<IGameServices>(services = new TestGameServices(app));
            app.Provide<ICloudStore>(new LocalCloudStore(app, new(game.Settings.AccountDir), services, CloudManager.KEY_LV));
        }).EnterHome();
        // Ten seconds and a loss of focus must bring neither a second error nor an account folder.
        game.Wait(10);
        game.LoseFocus();
        Assert.Equal(["Failed login with error : Nobody is home."], game.Device.Errors);
        Assert.False(Directory.Exists(game.Settings.AccountDir));

        game.Tap("OptionBtn");
        services.IsAvailable = false;
        game.Tap("Login");
        Assert.Equal(1, services.Attempts);

        (services.IsAvailable, services.LetsIn) = (true, true);
        game.Tap("Login");
        game.Find("Tiles/Cloud");
        Assert.False(game.Shown<OptionUI>()!.loginBtn.Active);
        game.WaitUntil(() => CloudManager.Instance.IsInitialised());
    }

    private static LocalPlayer? PlayerOf(TestGame game) => game.App.Service<IGameServices>().LocalPlayer;
}
