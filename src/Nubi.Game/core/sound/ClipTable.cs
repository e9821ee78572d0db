namespace Nubi.Game;

/// <summary>The clips of one audio folder by id. Each is filed under its id's name in lower case.</summary>
internal sealed class ClipTable(string folder, Type ids)
{
    private readonly Dictionary<int, string> paths =
        ids.GetFields().ToDictionary(id => (int)id.GetRawConstantValue()!, id => $"{folder}/{id.Name.ToLowerInvariant()}");

    public AudioClip this[int id] =>
        App.Current.Assets.Audio.Load(paths.GetValueOrDefault(id) ?? throw new ContentException(folder, $"there is no clip {id}"));
}
