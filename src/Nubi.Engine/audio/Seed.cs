/*
 * Pairs a score's text, unparsed, with its file name, so that an error raised in performing can
 * name the file.
 */
namespace Nubi.Engine;

// TODO: audio: read and perform scores.
internal sealed record Score(string File, string Text);

internal static class ScoreParser
{
    public static Score Parse(string file, string text) => new(file, text);
}

internal sealed class Orchestra(ContentFolder content)
{
    public IAudioStream Perform(Score score) => throw new NotSupportedException($"{score.File} in {content}");
}
