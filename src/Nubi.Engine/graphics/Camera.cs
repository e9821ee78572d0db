namespace Nubi.Engine;

/// <summary>The view of the world, centred on its node. Without a camera, world units are interface units.</summary>
public sealed class Camera : Component
{
    private readonly HashSet<string> hiddenLayers = [];

    /// <summary>Half the height of the view, in world units: the smaller, the closer.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>How many interface units one world unit covers.</summary>
    public float Zoom => Screen.Height / 2 / OrthographicSize;

    /// <summary>The part of the world in view.</summary>
    public Rect Area => Rect.Around(Node.WorldPosition, Screen.Size / Zoom);

    /// <summary>Maps the world to the screen.</summary>
    public Matrix3x2 View => Matrix3x2.CreateTranslation(-Node.WorldPosition) * Matrix3x2.CreateScale(Zoom);

    public Vector2 WorldToScreen(Vector2 point) => (point - Node.WorldPosition) * Zoom;

    public Vector2 ScreenToWorld(Vector2 point) => point / Zoom + Node.WorldPosition;

    /// <summary>Changes the size so that what is under a screen point stays there.</summary>
    public void ZoomAbout(Vector2 screenPoint, float orthographicSize)
    {
        var anchor = ScreenToWorld(screenPoint);
        OrthographicSize = orthographicSize;
        Node.WorldPosition += anchor - ScreenToWorld(screenPoint);
    }

    /// <summary>Whether nodes of that <see cref="Node.CameraLayer"/> are seen.</summary>
    public bool Shows(string layer) => !hiddenLayers.Contains(layer);

    public void ShowLayer(string layer) => hiddenLayers.Remove(layer);

    public void HideLayer(string layer) => hiddenLayers.Add(layer);

    protected override void OnEnabled() => App.Camera = this;

    protected override void OnDisabled()
    {
        if (App.Camera == this)
            App.Camera = null;
    }
}
