namespace Nubi.Harness;

public partial class TestApp
{
    private const double ReachPatience = 3;

    public void Tap(string path) => Tap(Find(path));

    /// <summary>
    /// Taps as a player would: once the thing can be reached, through the real hit test, and then lets the press feedback play.
    /// It fails for something that stays covered, hidden or off the screen.
    /// </summary>
    public void Tap(IPart target)
    {
        Click(Reach(target));
        WaitUntil(() => !UIAction.IsBusy);
    }

    /// <summary>Waits until a touch would reach the target, and answers where on the screen.</summary>
    public Vector2 Reach(IPart target)
    {
        var node = target.Node;
        var before = Vector2.NaN;
        for (var waited = 0.0; ; waited += FrameSeconds)
        {
            var middle = node.ToScreen(node.Rect.Center);
            var hit = App.Input.Touches.NodeAt(middle);

            // Something that is only idling, such as a bobbing figure, never stands quite still.
            if (hit?.IsWithin(node) == true && hit.AnswersTouches && Vector2.Distance(before, middle) < 1)
                return middle;
            if (waited > ReachPatience)
                throw new HarnessException($"\"{node.Path}\" cannot be tapped at {middle}: a touch goes to \"{hit?.Path ?? "nothing"}\".");
            before = middle;
            Step();
        }
    }

    /// <summary>Clicks a point of the screen within one frame, whatever is there.</summary>
    public void Click(Vector2 point)
    {
        App.Input.Press(Finger.Mouse, point);
        App.Input.Release(Finger.Mouse, point);
        Step();
    }

    /// <summary>Makes a long touch.</summary>
    public void Hold(IPart target)
    {
        var point = Reach(target);
        App.Input.Press(Finger.Mouse, point);
        Wait(Finger.HoldSeconds + 0.1);
        App.Input.Release(Finger.Mouse, point);
        Step();
    }

    /// <summary>Drags between two points of the screen at an even pace, and lets go while still moving.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10, long finger = Finger.Mouse)
    {
        App.Input.Press(finger, from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            App.Input.Move(finger, Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        App.Input.Release(finger, to);
        Step();
    }

    public void Wheel(Vector2 point, float steps)
    {
        App.Input.Wheel(point, steps);
        Step();
    }

    /// <summary>Types into the field that is being edited.</summary>
    public void Type(string text)
    {
        if (App.Input.Focus == null)
            throw new HarnessException("No text field is being edited.");
        App.Input.Type(text);
        Step();
    }

    public void Press(Key key)
    {
        App.Input.KeyDown(key);
        App.Input.KeyUp(key);
        Step(2);
    }

    /// <summary>Switches to another window and back.</summary>
    public void LoseFocus()
    {
        App.SetFocus(false);
        Step();
        App.SetFocus(true);
    }
}
