/*
 * Loads authors, designs and rolling papers from the seed folder into the users, designs and
 * papers tables. Run claims a mark in meta and calls Load in the same transaction, so the mark and
 * the data are committed together or not at all. Load reads the files, inserts the authors, then
 * the designs and papers after checking that their authors are known, and ends with the dialect's
 * SQL for explicit ids. A fault in a file throws, which undoes the claim as well, so a later run
 * tries again.
 */
using System.Data.Common;
using Dapper;
using Nubi.Service.Storage;

namespace Nubi.Service.Seeding;

/// <summary>
/// Fills a new database with what the story's characters posted: their profiles, designs and rolling papers.
/// It runs once, when the database is empty; the seed's ids stay as the files give them.
/// </summary>
internal sealed class SeedLoader(Database db, ServiceOptions options, ILogger<SeedLoader> log)
{
    private static readonly int[] Sides = [15, 30, 50, 80];

    public async Task Run()
    {
        // Returning before the mark is claimed means that a later run, with the folder in place,
        // can still seed.
        if (!Directory.Exists(options.SeedDir))
        {
            log.LogWarning("No seed folder at {Dir}: a new database starts empty", options.SeedDir);
            return;
        }

        var seeded = await db.Write(async (c, tx) =>
        {
            // The first instance to claim the mark seeds; another starting at once waits on the key, then finds it taken.
            var claimed = await c.ExecuteAsync(
                "INSERT INTO meta (key, value) VALUES ('seeded', @dir) ON CONFLICT (key) DO NOTHING", new { dir = options.SeedDir }, tx);
            // The insert reports 1 row for a new mark and 0 for an existing one. The mark alone
            // decides, not whether the other tables hold rows.
            return claimed == 1 && await Load(c, tx);
        });
        if (seeded)
            log.LogInformation("Seeded a new database from {Dir}", options.SeedDir);
    }

    private async Task<bool> Load(DbConnection c, DbTransaction tx)
    {
        var dir = options.SeedDir;
        // A missing file counts as an empty list, but one that is there and empty throws in
        // Yaml.Read. The same holds for rollingpapers.yaml.
        var authors = Yaml.ReadOptional<List<AuthorFile>>(Path.Combine(dir, "authors.yaml")) ?? [];
        var designs = Designs(dir);
        var papers = Yaml.ReadOptional<List<PaperFile>>(Path.Combine(dir, "rollingpapers.yaml")) ?? [];
        var known = authors.Select(author => author.Id).ToHashSet();

        foreach (var author in authors)
        {
            // && binds before ||, so this refuses an empty id, or one of exactly 32 lowercase hex
            // digits; "abc123" passes, being shorter.
            if (author.Id.Length == 0 || author.Id.Length == 32 && author.Id.All(char.IsAsciiHexDigitLower))
                throw new InvalidDataException($"authors.yaml: '{author.Id}' could be a player's id");
            var (pic, picSize) = author.Picture == null ? ("", 0) : Picture.Encode(author.Picture.Key, author.Picture.Rows, author.Id);
            // The stamps sort as text, so Max finds the author's newest design. An author without
            // designs gets an empty text, and the same value fills joined.
            var lastUpload = designs.Where(d => d.file.Author == author.Id).Select(d => d.posted).DefaultIfEmpty("").Max()!;
            await c.ExecuteAsync("""
                INSERT INTO users (id, nick, pic, pic_size, skin, rank1, last_upload, joined)
                VALUES (@Id, @Nick, @pic, @picSize, @Skin, 1, @lastUpload, @lastUpload)
                """, new { author.Id, author.Nick, pic, picSize, author.Skin, lastUpload }, tx);
        }

        foreach (var (id, file, posted, name) in designs)
        {
            if (!known.Contains(file.Author))
                throw new InvalidDataException($"{name}: author '{file.Author}' is not in authors.yaml");
            var (info, size) = Picture.Encode(file.Key, file.Rows, name);
            // Picture.Encode takes any edge from 1 to 80, so the narrower choice for designs is
            // checked here.
            if (!Sides.Contains(size))
                throw new InvalidDataException($"{name}: a design is 15, 30, 50 or 80 cells a side, not {size}");
            // The cast keeps the fraction in the average: a sum of 9 over 2 rates stores 4.5.
            // Without rates it is 0, where the division would give NaN.
            await c.ExecuteAsync("""
                INSERT INTO designs (id, userid, title, description, price, size, info, answer, downloads, rate_cnt, rate_sum,
                                     rate_avg, posted)
                VALUES (@id, @Author, @Title, @Desc, @Price, @size, @info, @Answer, @Downloads, @Rates, @Ratesum, @avg, @posted)
                """, new
            {
                id,
                file.Author,
                file.Title,
                file.Desc,
                file.Price,
                size,
                info,
                file.Answer,
                file.Downloads,
                file.Rates,
                file.Ratesum,
                avg = file.Rates > 0 ? (double)file.Ratesum / file.Rates : 0,
                posted,
            }, tx);
        }

        foreach (var paper in papers)
        {
            if (!known.Contains(paper.Author))
                throw new InvalidDataException($"rollingpapers.yaml: paper {paper.Id}: author '{paper.Author}' is not in authors.yaml");
            // A paper may lack a picture, stored as an empty text and size 0, and its edge is not
            // held to Sides.
            var (info, size) = paper.Picture == null ? ("", 0) : Picture.Encode(paper.Picture.Key, paper.Picture.Rows, $"paper {paper.Id}");
            await c.ExecuteAsync("""
                INSERT INTO papers (id, userid, description, color, bg, info, size, likes, posted)
                VALUES (@Id, @Author, @Desc, @Color, @Bg, @info, @size, @Likes, @posted)
                """, new
            {
                paper.Id,
                paper.Author,
                paper.Desc,
                paper.Color,
                paper.Bg,
                info,
                size,
                paper.Likes,
                posted = Yaml.Moment(paper.Posted, $"paper {paper.Id}"),
            }, tx);
        }

        // Inserting explicit ids does not move a PostgreSQL sequence on, so a later generated id
        // could meet a seeded one. The dialect supplies the SQL for each table, and an empty text
        // means there is nothing to run.
        foreach (var table in new[] { "designs", "papers" })
        {
            var sql = db.Dialect.AfterExplicitIds(table);
            if (sql.Length > 0)
                await c.ExecuteAsync(sql, transaction: tx);
        }

        return true;
    }

    private static List<(long id, DesignFile file, string posted, string name)> Designs(string dir)
    {
        var folder = Path.Combine(dir, "designs");
        if (!Directory.Exists(folder))
            return [];
        // Ordinal sorting gives the same places on every machine, which matters because ids can
        // come from them. "10.yaml" sorts before "2.yaml", so without ids of their own they become
        // 1 and 2.
        var files = Directory.GetFiles(folder, "*.yaml").Order(StringComparer.Ordinal).ToList();
        var designs = files.Select((path, place) =>
        {
            var name = Path.GetFileName(path);
            var file = Yaml.Read<DesignFile>(path);
            // The place counts files that carry an id too: a third file without one gets 3,
            // whatever the first two state.
            return (file.Id ?? place + 1, file, Yaml.Moment(file.Posted, name), name);
        }).ToList();
        // A stated id can clash with one taken from a place: if the first file has none and the
        // second states 1, both are 1. The error names the files, which a primary key failure
        // would not.
        var twice = designs.GroupBy(d => d.Item1).FirstOrDefault(group => group.Count() > 1);
        return twice == null
            ? designs
            : throw new InvalidDataException($"designs {string.Join(", ", twice.Select(d => d.name))} share the id {twice.Key}");
    }
}
