/*
 * Checks the controls for input and sound against a fake host. ControlInput turns touches, Escape
 * and tilt into static events, which its two switches can silence. ControlSound plays through the
 * host's voices and stores whether music and sound are on. Both are added to the root of a
 * StorageRun, which then supplies presses and time.
 */
using Tavolin.Tests.Storage;

namespace Tavolin.Tests.Flow;

public sealed class InputAndSoundTests
{
    [Theory]
    [InlineData(true, true, "touch touch click escape")]
    [InlineData(true, false, "touch touch click")]
    [InlineData(false, true, "")]
    public void TheSwitchesSilenceTheirEventsAndAHeldTouchHidesEscape(bool input, bool escape, string expected)
    {
        using var run = new StorageRun();
        var button = new Button { Size = new Vector2(100) };
        run.Root.Add(new ControlInput(), button);
        var (heard, tilts, clicks) = (new List<string>(), 0, 0);
        ControlInput.OnTouch += () => heard.Add("touch");
        ControlInput.OnClick += () => heard.Add("click");
        ControlInput.OnEscape += () => heard.Add("escape");
        ControlInput.OnAcceleration += _ => tilts++;
        button.Clicked += () => clicks++;
        (ControlInput.InputEnable, ControlInput.EscapeEnable) = (input, escape);

        // The held touch is reported in this step and again in the next, where it hides Escape.
        // Letting go gives the click, and the second Escape is then heard. Tilt is reported in all
        // four steps, even with input off.
        run.Hold(Vector2.Zero);
        run.Press(Key.Escape);
        run.Release();
        run.Press(Key.Escape);

        Assert.Equal((expected, 4, input ? 1 : 0), (string.Join(' ', heard), tilts, clicks));
    }

    [Fact]
    public void TheFirstTimedDisableToEndBringsInputBackAndANegativeOneNeverEnds()
    {
        using var run = new StorageRun();
        run.Root.Add(new ControlInput());

        ControlInput.DisableInput(1);
        run.Advance(0.5f);
        ControlInput.DisableInput(1);
        // The first disable ends 1 s after it began, which is 0.5 s after the second, and it
        // brings input back although the second is still running.
        Assert.Equal(0.5f, run.Until(() => ControlInput.InputEnable), 0.02f);

        // Lets the second disable run out, so that it cannot switch input on again during the
        // endless one.
        run.Advance(1);
        ControlInput.DisableInput(-1);
        run.Advance(3);
        Assert.False(ControlInput.InputEnable);
    }

    [Fact]
    public void MutingIsStoredAndNeverRestartsTheMusic()
    {
        using var run = new StorageRun();
        var sound = run.Root.Add(new ControlSound());
        Assert.True(DataManager.LoadMusic(false) && DataManager.LoadSound(false));

        sound.PlayMusicMain();
        (sound.MusicEnable, sound.SoundEnable) = (false, false);
        sound.PlayClick();
        Assert.All(run.Host.Audio.Voices, voice => Assert.Equal(0, voice.Volume));

        sound.MusicEnable = true;
        // The music went on at volume 0 while muted, so this call finds it playing and adds no
        // second "Music". The click made with sound off is not heard either.
        sound.PlayMusicMain();
        Assert.Equal(1, Assert.Single(run.Host.Audio.Voices, voice => voice.IsPlaying).Volume);
        Assert.Equal(["Music"], run.Host.Audio.Heard);
        // Each argument is the opposite of the expected answer, so the stored value must be what
        // comes back.
        Assert.Equal((true, false), (DataManager.LoadMusic(false), DataManager.LoadSound(true)));
    }

    [Fact]
    public void NotesStayOnTheirScaleAndABonusWordSoundsTwice()
    {
        using var run = new StorageRun();
        var sound = run.Root.Add(new ControlSound());
        var heard = run.Host.Audio.Heard;

        sound.PlaySelect(2);
        // Notes beyond the scale are brought to its ends: 40 sounds as 12, and 0 as 1.
        sound.PlaySelect(40);
        sound.PlayCancelSelect(0);
        sound.PlayBonusFound();

        // Four sounds come at once. The fifth, BonusCollect, follows BonusFound after 0.2 s.
        Assert.Equal(0.2f, run.Until(() => heard.Count == 5), 0.02f);
        Assert.Equal(["Select2", "Select12", "CancelSelect1", "BonusFound", "BonusCollect"], heard);
    }
}
