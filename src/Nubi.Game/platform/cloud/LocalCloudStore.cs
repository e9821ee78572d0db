using System.Globalization;

namespace Nubi.Game;

/// <summary>A cloud that is a file in the account folder. It synchronises at once, so a quitting game gets through.</summary>
/// <param name="progressKey">The number that decides whose keys stay when two games have written.</param>
public sealed class LocalCloudStore(App app, AccountFolder folder, IGameServices services, string progressKey) : ICloudStore
{
    // The cloud as it was last seen, and what this game has changed since; a change to none is a removal.
    private Dictionary<string, string>? seen;
    private readonly Dictionary<string, string?> changes = [];

    public event Action<string, AuthStatus>? UserChanged;
    public event Action<CloudChangeReason, IReadOnlyList<string>>? SavedDataChanged;
    public event Action<bool>? SynchronizeCompleted;

    public bool IsAvailable => services.LocalPlayer != null;

    public string? GetString(string key) => changes.TryGetValue(key, out var text) ? text : seen?.GetValueOrDefault(key);

    public double GetNumber(string key) => ToNumber(GetString(key));

    public void SetString(string key, string text) => changes[key] = text;

    public void SetNumber(string key, double number) => changes[key] = number.ToString(CultureInfo.InvariantCulture);

    public void Remove(string key) => changes[key] = null;

    public void Synchronize()
    {
        var succeeded = services.LocalPlayer is { } player && TryExchange(player);
        app.Post(() => SynchronizeCompleted?.Invoke(succeeded));
    }

    private bool TryExchange(LocalPlayer player)
    {
        try
        {
            using var turn = folder.Lock();
            var current = CloudFile.Read(folder);
            if (IsOvertakenBy(current))
                changes.Clear();
            var merged = WithChanges(current);
            if (changes.Count > 0)
                CloudFile.Write(folder, merged);

            Announce(player, current);
            seen = merged;
            changes.Clear();
            return true;
        }
        catch (Exception e) when (SafeFile.IsFailure(e))
        {
            Log.Error($"Cloud keys out of reach : {e.Message}");
            return false;
        }
    }

    // Changes that were decided on an older view must not replace progress that this game has not heard of.
    private bool IsOvertakenBy(Dictionary<string, string> current) =>
        ProgressOf(current) > Math.Max(ProgressOf(seen), GetNumber(progressKey));

    private Dictionary<string, string> WithChanges(Dictionary<string, string> current)
    {
        var merged = new Dictionary<string, string>(current);
        foreach (var (key, text) in changes)
        {
            if (text == null)
                merged.Remove(key);
            else
                merged[key] = text;
        }

        return merged;
    }

    private void Announce(LocalPlayer player, Dictionary<string, string> current)
    {
        if (seen == null)
            app.Post(() => UserChanged?.Invoke(player.Id, AuthStatus.Authenticated));

        var (before, reason) = seen == null ? ([], CloudChangeReason.InitialSync) : (seen, CloudChangeReason.ChangedElsewhere);
        var keys = current.Keys.Union(before.Keys)
            .Where(key => current.GetValueOrDefault(key) != before.GetValueOrDefault(key)).ToList();
        if (keys.Count > 0)
            app.Post(() => SavedDataChanged?.Invoke(reason, keys));
    }

    private double ProgressOf(Dictionary<string, string>? keys) => ToNumber(keys?.GetValueOrDefault(progressKey));

    private static double ToNumber(string? text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number) ? number : 0;
}
