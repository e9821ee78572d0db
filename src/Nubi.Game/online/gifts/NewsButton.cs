namespace Nubi.Game;

/// <summary>The home's news button, which is up exactly while <see cref="GiftManager.newIcon"/> is.</summary>
public sealed class NewsButton : Component
{
    protected override void OnCreated() => GiftManager.Instance.newIcon.Bind(Node);
}
