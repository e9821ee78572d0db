namespace Nubi.Game;

/// <summary>Press feedback. One animation runs in the app at a time; a request meanwhile is dropped with its callback.</summary>
public static class UIAction
{
    public static bool IsBusy => tw?.IsPlaying == true;

    private static Tween? tw
    {
        get => App.Current.Shared<Guard>().Running;
        set => App.Current.Shared<Guard>().Running = value;
    }

    public static void Click(IPart target, Callback? callback = null) =>
        Play(target.Node, callback, node => node.ScaleTo(node.Scale * 0.9f, 0.05f).Looped(2, LoopMode.Yoyo));

    public static void Shake(IPart target, Callback? callback = null) =>
        Play(target.Node, callback, node => node.ShakePosition(0.3f, new Shake(new Vector2(20, 0))).Eased(Ease.OutExpo));

    private static void Play(Node target, Callback? callback, Func<Node, Tween> animate)
    {
        if (IsBusy)
            return;
        tw = animate(target).Then(() =>
        {
            tw = null;

            // Its window may have begun to close during the press, or have closed and be hidden by now.
            if (!target.IsDeaf && target.GetAbove<UI>()?.Node.Active != false)
                callback?.Invoke();
        });
    }

    private sealed class Guard
    {
        public Tween? Running;
    }
}
