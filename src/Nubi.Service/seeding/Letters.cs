/*
 * Keeps the letters table in step with letters.yaml. Start makes sure the file exists and then
 * calls Refresh, which compares the file's write time and length with the pair last seen. On a
 * change, Read parses and checks the whole list before Store replaces the table's rows. The gate
 * lets one caller at a time reload, while callers that find the file unchanged return without
 * waiting for it.
 */
using Dapper;
using Nubi.Service.Storage;

namespace Nubi.Service.Seeding;

/// <summary>
/// The developers' letters live in letters.yaml in the data folder, made from the seed on first start. The operator
/// edits the file; the mail pages see the change at their next request and store the letters, so that every
/// instance over one database serves the same.
/// </summary>
internal sealed class Letters(Database db, ServiceOptions options, ILogger<Letters> log)
{
    private readonly SemaphoreSlim gate = new(1, 1);
    /// <summary>
    /// The initial value matches neither a missing file, whose length is given as -1, nor a real
    /// write time, so the first Refresh goes on to look at the file.
    /// </summary>
    private (DateTime written, long length) seen;

    public string FilePath => Path.Combine(options.DataDir, "letters.yaml");

    public async Task Start()
    {
        Directory.CreateDirectory(options.DataDir);
        if (!File.Exists(FilePath))
        {
            var seed = Path.Combine(options.SeedDir, "letters.yaml");
            if (File.Exists(seed))
                File.Copy(seed, FilePath);
            else
                await File.WriteAllTextAsync(FilePath, "# The developers' letters: id, title, message, gift, posted, expire.\n[]\n");
        }

        await Refresh();
    }

    public async Task Refresh()
    {
        var info = new FileInfo(FilePath);
        var stamp = info.Exists ? (info.LastWriteTimeUtc, info.Length) : (DateTime.MinValue, -1L);
        if (stamp == seen)
            return;
        await gate.WaitAsync();
        try
        {
            // A caller that waited at the gate while another took up the same version stops here.
            if (stamp == seen)
                return;
            // Set before reading, so a broken file is logged once and not parsed again until its
            // time or length changes.
            seen = stamp;
            // A missing file leaves the stored letters in place.
            if (!info.Exists)
                return;
            List<LetterFile> letters;
            try
            {
                letters = Read();
            }
            catch (Exception broken) when (broken is InvalidDataException or YamlDotNet.Core.YamlException)
            {
                // A half-edited file keeps the letters stored before it.
                log.LogWarning("letters.yaml is not read: {Reason}", broken.Message);
                return;
            }

            await Store(letters);
            log.LogInformation("Read {Count} letters from letters.yaml", letters.Count);
        }
        finally
        {
            gate.Release();
        }
    }

    /// <summary>
    /// One bad letter rejects the whole list: the exception reaches Refresh before Store has
    /// touched the table.
    /// </summary>
    private List<LetterFile> Read()
    {
        var letters = Yaml.ReadList<LetterFile>(FilePath);
        foreach (var letter in letters)
        {
            if (letter.Id <= 0)
                throw new InvalidDataException($"letter '{letter.Title}' has no id");
            letter.Posted = Yaml.Moment(letter.Posted, $"letter {letter.Id}");
            if (letter.Expire.Length > 0)
                letter.Expire = Yaml.Moment(letter.Expire, $"letter {letter.Id}")[..10];
        }

        // The id is the table's primary key, so a duplicate caught here becomes a warning in
        // Refresh instead of a database error halfway through Store.
        var twice = letters.GroupBy(letter => letter.Id).FirstOrDefault(group => group.Count() > 1);
        return twice == null ? letters : throw new InvalidDataException($"two letters have the id {twice.Key}");
    }

    /// <summary>
    /// Deleting and inserting share a transaction, so a failure midway keeps the old letters. A
    /// letter taken out of the file leaves the table too, and an empty list clears it.
    /// </summary>
    private Task<int> Store(List<LetterFile> letters) => db.Write(async (c, tx) =>
    {
        await c.ExecuteAsync("DELETE FROM letters", transaction: tx);
        foreach (var letter in letters)
        {
            await c.ExecuteAsync("""
                INSERT INTO letters (id, title, message, gift, posted, expire) VALUES (@Id, @Title, @Message, @Gift, @Posted, @Expire)
                """, letter, tx);
        }

        return letters.Count;
    });
}
