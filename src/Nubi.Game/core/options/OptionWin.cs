/*
 * Fills its three switches from the record in AfterAwake and lets each handler write the inverted
 * value back. Music and sound also refresh the volume, after the flag is set; vibration only sets
 * its flag. Apart from that, a count of header taps decides when the window closes and the
 * debugger opens.
 */
namespace Nubi.Game;

/// <summary>The small options window: three switches, and a header that hides the way into the debugger.</summary>
public sealed class OptionWin : WindowScript
{
    public const string Path = "_Common/OptionWin";
    public const int HarmlessHeaderTaps = 9;

    public required Toggle music_tg;
    public required Toggle sound_tg;
    public required Toggle vib_tg;

    private int headerClickCnt;

    private static GameData Data => GameManager.Instance.GameData;

    public static void Show() => GameManager.Instance.ObjMgr.ShowWindow(Path);

    public void OnToggleMusic(Toggle toggle)
    {
        Data.musicOff = !toggle.Value;
        SoundManager.Instance.ChkVolume();
        SoundManager.PLAY_CLICK();
    }

    public void OnToggleSound(Toggle toggle)
    {
        Data.soundOff = !toggle.Value;
        SoundManager.Instance.ChkVolume();
        SoundManager.PLAY_CLICK();
    }

    public void OnToggleVibration(Toggle toggle) => Data.vibOff = !toggle.Value;

    public void OnClickHeader()
    {
        // Counts before comparing: taps 1 to 9 return, and the tenth gets through.
        if (++headerClickCnt <= HarmlessHeaderTaps)
            return;
        CloseWin();
        DebugManager.Show();
    }

    protected override void AfterAwake()
    {
        (music_tg.Value, sound_tg.Value, vib_tg.Value) = (!Data.musicOff, !Data.soundOff, !Data.vibOff);
        // Attached after the values are set, so filling in the switches cannot run these handlers.
        music_tg.Changed = _ => OnToggleMusic(music_tg);
        sound_tg.Changed = _ => OnToggleSound(sound_tg);
        vib_tg.Changed = _ => OnToggleVibration(vib_tg);
    }
}
