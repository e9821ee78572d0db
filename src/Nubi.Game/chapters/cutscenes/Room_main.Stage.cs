namespace Nubi.Game;

// What the cut-scenes in the heroine's room are made of. Each runs on the room, so hiding the room stops it where it is;
// the props it leaves are rebuilt from the story on the next load.
public sealed partial class Room_main
{
    // A bang shakes the camera this far: about a tenth of the room's height.
    private const float Jolt = 30;

    private float fogAlpha = -1;

    private static Wait Talk(string startPoint) => Talks.Talk(startPoint);

    private static void Block() => UIManager.NOCLICK_START();

    private static void Free() => UIManager.NOCLICK_END();

    private static void HideInterface() => UIManager.Instance.HideUI();

    private static void ShowInterface() => UIManager.Instance.ShowUI();

    private static void Bang() => SoundManager.Instance.SoundPlay(SoundInfo.BANG);

    private static void Zing() => SoundManager.Instance.SoundPlay(SoundInfo.TRANSITION_ZING);

    private static void CurrentQuestNext() => QuestManager.Instance.GetCurrentQuest()?.GoNextProcess();

    private static void ShakeCamera()
    {
        if (App.Current.Camera is { } camera)
            camera.Node.ShakePosition(1, new Shake(new Vector2(Jolt), 50, 90));
    }

    /// <summary>The fog's own opacity, which the scenes fade from and back to.</summary>
    private float FogAlpha => fogAlpha < 0 ? fogAlpha = fog.Alpha : fogAlpha;

    /// <summary>Shows the fog and fades it up from clear to its own opacity.</summary>
    private Tween FogIn()
    {
        var alpha = FogAlpha;
        fog.Active = true;
        fog.Alpha = 0;
        return fog.FadeTo(alpha, 1);
    }

    /// <summary>Shows the fog clear and fades it up to opaque.</summary>
    private Tween FogUp(float seconds, Ease ease = Ease.Linear)
    {
        fog.Active = true;
        fog.Alpha = 0;
        return fog.FadeTo(1, seconds).Eased(ease);
    }

    private Tween FogOut(float seconds) => fog.FadeTo(0, seconds).Eased(Ease.InExpo);

    /// <summary>A line, then a bang: input stops, the interface goes and the room shakes in a rising fog for two seconds.</summary>
    private IEnumerable<Wait> Burst(string startPoint)
    {
        yield return Talk(startPoint);
        Block();
        Bang();
        HideInterface();
        FogIn();
        ShakeCamera();
        yield return Wait.Seconds(2);
    }

    /// <summary>With the interface back, a line, and then the figure stands where the fog clears.</summary>
    private IEnumerable<Wait> OutOfTheFog(string startPoint, Node figure)
    {
        ShowInterface();
        yield return Talk(startPoint);
        figure.Active = true;
        FogOut(2);
        yield return Wait.Seconds(3);
        fog.Active = false;
    }
}
