/*
 * Writes the given files into a temporary content folder, builds Assets over it and launches test
 * apps that share those assets. Disposing deletes the folder.
 */
namespace Nubi.Engine.Tests;

/// <summary>A content folder of a few files, with the templates of this assembly, and an app that runs on it.</summary>
internal sealed class ScratchContent : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("nubi-");

    public ScratchContent(params (string Path, string Text)[] files)
    {
        foreach (var (path, text) in files)
        {
            var file = new FileInfo(Path.Combine(folder.FullName, "content", path));
            // Paths may name subfolders, which writing a file does not create by itself.
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }

        var content = new ContentFolder(Path.Combine(folder.FullName, "content"));
        // The font is borrowed from the shared test assets, so a test need not supply one.
        Assets = new Assets(content, typeof(ScratchContent).Assembly, TestApp.Assets.Font);
    }

    public Assets Assets { get; }

    public TestApp Launch() => new ScratchApp(Assets);

    public void Dispose() => folder.Delete(recursive: true);

    private sealed class ScratchApp : TestApp
    {
        public ScratchApp(Assets assets)
            : base(new TestDevice()) => Adopt(new App(assets, Device.Calendar, Device.Random, Device));
    }
}
