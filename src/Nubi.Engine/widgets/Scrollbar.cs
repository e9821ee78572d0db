/*
 * Keeps a thumb on a track in step with a scroll view, both ways. Arranging turns the view's
 * position into the thumb's size and place; a press or drag runs the same sum backwards and sets
 * the position, stopping any glide.
 */
namespace Nubi.Engine;

/// <summary>An upright track whose thumb shows and sets how far a view is scrolled. It hides while all is in view.</summary>
public sealed class Scrollbar(ScrollView view, Node thumb) : Component, IArranger, IPressHandler, IDragHandler
{
    private const float ShortestThumb = 48;

    private float grip;

    bool IDragHandler.DragsAtOnce => true;

    private float Travel => Node.Height - thumb.Height;

    void IArranger.Arrange()
    {
        Node.Touchable = view.Range > 0;
        Node.Alpha = Node.Touchable ? 1 : 0;
        thumb.Height = Math.Max(ShortestThumb, Node.Height * view.VisibleShare);
        // Travel depends on the height set just above: a 400 track showing a quarter gives a 100
        // thumb, from +150 at the start to -150 at the end.
        thumb.Y = Node.Rect.Center.Y + Travel * (0.5f - Math.Clamp(view.NormalizedPosition, 0, 1));
    }

    void IPressHandler.OnPress(Finger finger)
    {
        var fromThumb = Node.FromScreen(finger.Position).Y - thumb.Y;
        // A press off the thumb brings its middle to the finger.
        grip = Math.Abs(fromThumb) <= thumb.Height / 2 ? fromThumb : 0;
        Follow(finger);
    }

    void IDragHandler.OnDrag(Finger finger) => Follow(finger);

    private void Follow(Finger finger)
    {
        var fromMiddle = Node.FromScreen(finger.Position).Y - grip - Node.Rect.Center.Y;
        if (Travel > 0)
            view.NormalizedPosition = Math.Clamp(0.5f - fromMiddle / Travel, 0, 1);
    }
}
