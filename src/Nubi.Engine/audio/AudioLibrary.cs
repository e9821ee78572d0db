using System.Collections.Concurrent;

namespace Nubi.Engine;

/// <summary>The clips under "audio" in a content folder. Any number of threads and mixers can share one library.</summary>
public sealed class AudioLibrary(ContentFolder content)
{
    private readonly ConcurrentDictionary<string, AudioClip> clips = new();
    private readonly Orchestra orchestra = new(content);

    /// <summary>Finds a clip: "Music/title" is audio/music/title.score. The file is not read until it is first mixed.</summary>
    /// <exception cref="ContentException">There is no such clip.</exception>
    public AudioClip Load(string path)
    {
        if (clips.TryGetValue(path, out var known))
            return known;

        var file = $"audio/{path.ToLowerInvariant()}.score";
        if (!content.Exists(file))
            throw new ContentException(file, $"there is no clip \"{path}\"");
        return clips.GetOrAdd(path, new ScoreClip(path, new(() => ScoreParser.Parse(file, content.ReadText(file))), orchestra));
    }
}
