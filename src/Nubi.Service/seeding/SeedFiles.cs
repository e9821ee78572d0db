namespace Nubi.Service.Seeding;

// The seed's YAML records, as the story's characters post them. Members not named here are passed over.

internal sealed class PictureFile
{
    public Dictionary<string, string> Key { get; set; } = [];
    public string Rows { get; set; } = "";
}

internal sealed class AuthorFile
{
    public string Id { get; set; } = "";
    public string Nick { get; set; } = "";
    public string Skin { get; set; } = "";
    public PictureFile? Picture { get; set; }
}

internal sealed class DesignFile
{
    /// <summary>Optional: a design without one is numbered by its file's place among the files sorted by name.</summary>
    public long? Id { get; set; }
    public string Author { get; set; } = "";
    public string Title { get; set; } = "";
    public string Desc { get; set; } = "";
    public long Price { get; set; }
    public string Answer { get; set; } = "";
    public long Downloads { get; set; }
    public long Rates { get; set; }
    public long Ratesum { get; set; }
    public string Posted { get; set; } = "";
    public Dictionary<string, string> Key { get; set; } = [];
    public string Rows { get; set; } = "";
}

internal sealed class PaperFile
{
    public long Id { get; set; }
    public string Author { get; set; } = "";
    public string Desc { get; set; } = "";
    public long Color { get; set; }
    public long Bg { get; set; }
    public long Likes { get; set; }
    public string Posted { get; set; } = "";
    public PictureFile? Picture { get; set; }
}

internal sealed class LetterFile
{
    public long Id { get; set; }
    public string Title { get; set; } = "";
    public string Message { get; set; } = "";
    public string Gift { get; set; } = "";
    public string Posted { get; set; } = "";
    public string Expire { get; set; } = "";
}
