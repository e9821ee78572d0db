/*
 * Checks that DataFolderLock admits one holder and words its two refusals differently. Only the
 * parent folder is made beforehand, so the path named data starts out absent.
 */
namespace Nubi.Desktop.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly string parent = Directory.CreateTempSubdirectory("nubi-lock-").FullName;

    private string Folder => Path.Combine(parent, "data");

    public void Dispose() => Directory.Delete(parent, recursive: true);

    [Fact]
    public void A_folder_has_one_holder_at_a_time()
    {
        using (DataFolderLock.Take(Folder))
            Assert.Contains("already running", Refusal());

        // Taking the folder again succeeds only if the first holder's disposal released it.
        DataFolderLock.Take(Folder).Dispose();
    }

    [Fact]
    public void An_unusable_folder_is_not_blamed_on_another_game()
    {
        File.WriteAllText(Folder, "a file in the way");
        Assert.Contains("cannot be used", Refusal());
    }

    private string Refusal() => Assert.Throws<StartupException>(() => DataFolderLock.Take(Folder)).Message;
}
