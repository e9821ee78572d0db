/*
 * Merges the YAML files of one folder into a single table and refuses a term that two files
 * define.
 */
namespace Nubi.Engine;

/// <summary>The terms of all the files in the content folder "terms".</summary>
public sealed class TermTable : Dictionary<string, Dictionary<string, string>>
{
    public static TermTable Of(Assets assets) => assets.Load("terms", folder =>
    {
        var table = new TermTable();
        foreach (var file in assets.Files.List(folder, "*.yaml"))
        {
            foreach (var (term, texts) in assets.Files.ReadYaml<TermTable>(file))
            {
                // TryAdd keeps the earlier entry and returns false, so the error names the later
                // file.
                if (!table.TryAdd(term, texts))
                    throw new ContentException(file, $"the term \"{term}\" stands in another file too");
            }
        }

        return table;
    });
}
