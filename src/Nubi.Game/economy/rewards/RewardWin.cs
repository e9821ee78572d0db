using System.Globalization;

namespace Nubi.Game;

/// <summary>Lists rewards; its one button grants them all, once, and closes it. It has no other way out.</summary>
public sealed class RewardWin : UI
{
    public const string Path = "Reward/RewardWin";
    public const float LineHeight = 50;

    public required Node targetArea;

    /// <summary>The line for each <see cref="RewardType"/>: a text "Text", and for items an image "Icon".</summary>
    public required Func<Node>[] rewardSlots;

    public List<RewardInfo> infos = [];
    public callback? onCloseCallback;

    private bool isGranted;

#pragma warning disable CS8981 // the name the callers know
    public delegate void callback();
#pragma warning restore CS8981

    public static RewardWin SHOW(List<RewardInfo> infos, callback? callback = null)
    {
        var window = LOAD<RewardWin>(Path);
        window.Init(infos, callback);
        return window;
    }

    public void Init(List<RewardInfo> infos, callback? callback)
    {
        this.infos = infos;
        onCloseCallback = callback;
        targetArea.DestroyChildren();
        foreach (var info in infos)
        {
            var line = Utility.CreateInstance(rewardSlots[(int)info.type], targetArea);
            var text = line.Child("Text").Require<Label>();
            if (info.type == RewardType.ITEM)
            {
                line.Child("Icon").Require<Image>().Sprite = info.item?.GetIcon();
                text.Text = info.item == null ? "" : $"[<color=red>{RichText.Escape(info.item.GetName())}</color>] x {info.amount.ToString(CultureInfo.InvariantCulture)}";
            }
            else
            {
                text.Text = helper.ToBigNumber(info.amount);
            }
        }

        SoundManager.Instance.SoundPlay(SoundInfo.GET_REWARD);
        if (infos.Count >= 4)
            Grow(infos.Count * LineHeight - 150);
    }

    public void OnClickGetReward()
    {
        if (isGranted || IsClosing)
            return;
        isGranted = true;
        foreach (var info in infos)
            info.SetReward();
        OnClickClose();
    }

    protected override void OnBeforeClose() => onCloseCallback?.Invoke();

    // The frame grows about its middle; what sits on its top and bottom edges moves with them.
    private void Grow(float height)
    {
        winFrame.Height += height;
        foreach (var edge in winFrame.Children.Where(child => child.Y != 0))
            edge.Y += MathF.Sign(edge.Y) * height / 2;
    }
}
