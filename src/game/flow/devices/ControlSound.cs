/*
 * Holds two audio players, one for looping music and one for one-shot sounds, so that each can be
 * muted alone. Awake calls Init, which puts the stored switches through the same setters that the
 * player's choices use. The named Play methods end in PlaySound, on the sound player, while
 * PlayMusicMain uses the music player. Two bonus sounds also start a timer for a second clip, and
 * PlayTileDrop spreads its clips over time as a coroutine.
 */
namespace Tavolin.Flow;

/// <summary>Plays the music and every sound, behind the player's two switches.</summary>
public sealed class ControlSound : Singleton<ControlSound>
{
    /// <summary>
    /// Seconds between two clips of the tile drop; the two delays below run from a bonus sound's
    /// start to the start of its follow-up.
    /// </summary>
    private const float TileDropGap = 0.02f;
    private const float BonusCollectDelay = 0.2f;
    private const float BonusRewardDelay = 1;

    private readonly AudioPlayer musicSource = new();
    private readonly AudioPlayer soundSource = new();

    public ControlSound() => Add(musicSource, soundSource);

    public AudioClip clipTips { get; } = Sounds.Tips;
    public AudioClip clipComplete { get; } = Sounds.Complete;
    public AudioClip clipPageEnter { get; } = Sounds.PageEnter;
    public AudioClip clipPageEscape { get; } = Sounds.PageEscape;
    public AudioClip clipRight { get; } = Sounds.Right;
    public AudioClip clipMistake { get; } = Sounds.Mistake;
    public AudioClip clipBonusFound { get; } = Sounds.BonusFound;
    public AudioClip clipBonusExist { get; } = Sounds.BonusExist;
    public AudioClip clipItemReset { get; } = Sounds.ItemReset;
    public AudioClip clipItemHint { get; } = Sounds.ItemHint;
    public AudioClip clipItemMagnifier { get; } = Sounds.ItemMagnifier;
    public AudioClip clipRandomJiggle { get; } = Sounds.RandomJiggle;
    public AudioClip clipAutoReset { get; } = Sounds.AutoReset;
    public AudioClip clipLevelProgress { get; } = Sounds.LevelProgress;
    public AudioClip clipLevelUp { get; } = Sounds.LevelUp;
    public AudioClip clipCongrats { get; } = Sounds.Congrats;
    public IReadOnlyList<AudioClip> clipsTileDrop { get; } = Sounds.TileDrop;
    public AudioClip clipButtonClick { get; } = Sounds.ButtonClick;
    public AudioClip clipBonusCollect { get; } = Sounds.BonusCollect;
    public AudioClip clipBonusComplete { get; } = Sounds.BonusComplete;
    public AudioClip clipBonusReward { get; } = Sounds.BonusReward;
    public IReadOnlyList<AudioClip> clipsSelect { get; } = Sounds.Select;
    public IReadOnlyList<AudioClip> clipsCancelSelect { get; } = Sounds.CancelSelect;
    public AudioClip clipRewardGold { get; } = Sounds.RewardGold;

    /// <summary>
    /// The switch has no field of its own: it is read back as the inverse of the player's Mute, so
    /// the two cannot disagree.
    /// </summary>
    public bool MusicEnable { get => !musicSource.Mute; set => SetMusicEnable(value); }

    public bool SoundEnable { get => !soundSource.Mute; set => SetSoundEnable(value); }

    public void Init()
    {
        // The config value is the default handed to the load. The setter saves whatever comes
        // back, so a default is written to storage here as well.
        SetMusicEnable(DataManager.LoadMusic(GameConfig.Current.general.musicEnable));
        SetSoundEnable(DataManager.LoadSound(GameConfig.Current.general.soundEnable));
    }

    public void SetMusicEnable(bool isEnable)
    {
        DataManager.SaveMusic(isEnable);
        musicSource.Mute = !isEnable;
    }

    public void SetSoundEnable(bool isEnable)
    {
        DataManager.SaveSound(isEnable);
        soundSource.Mute = !isEnable;
    }

    /// <summary>
    /// Calling this again while the loop runs does nothing, so the music does not start over. The
    /// switch is not checked: with music off the loop still starts, muted, and turning music on
    /// only has to unmute it.
    /// </summary>
    public void PlayMusicMain()
    {
        if (!musicSource.IsLooping)
            musicSource.PlayLoop(Sounds.Music);
    }

    /// <summary>
    /// A null clip is skipped silently, so callers need no check of their own.
    /// </summary>
    public void PlaySound(AudioClip? clip)
    {
        if (clip is not null)
            soundSource.PlayOneShot(clip);
    }

    /// <summary>
    /// An index outside the list plays the nearest end: with 8 clips, 10 gives clip 7 and -1 gives
    /// clip 0. PlaySelect and PlayCancelSelect rely on this, since a path of 1 cell asks for 0, a
    /// path of 0 cells for -1, and a long path may outrun the notes. The list must not be empty, or
    /// Math.Clamp throws because its maximum falls below its minimum.
    /// </summary>
    public void PlaySoundAt(IReadOnlyList<AudioClip> clips, int index) => PlaySound(clips[Math.Clamp(index, 0, clips.Count - 1)]);

    /// <summary>The note for a path that has grown to this many cells.</summary>
    public void PlaySelect(int index) => PlaySoundAt(clipsSelect, index - 1);

    /// <summary>The note for a path that has shrunk to this many cells.</summary>
    public void PlayCancelSelect(int index) => PlaySoundAt(clipsCancelSelect, index - 1);

    /// <summary>
    /// Being an iterator, it plays nothing until something steps through it. There is a wait after
    /// the last clip too, so 3 loops over 5 clips ask for 15 waits of 0.02, or 0.3 seconds. A count
    /// of zero or less ends at once.
    /// </summary>
    public IEnumerator<Wait> PlayTileDrop(int loopCount)
    {
        for (var i = 0; i < loopCount; i++)
        {
            foreach (var clip in clipsTileDrop)
            {
                PlaySound(clip);
                yield return Wait.Seconds(TileDropGap);
            }
        }
    }

    /// <summary>
    /// Returns at once; the collect sound follows from a timer on this node, 0.2 seconds after the
    /// found sound starts.
    /// </summary>
    public void PlayBonusFound()
    {
        PlaySound(clipBonusFound);
        this.StartWaitAndDo(BonusCollectDelay, PlayBonusCollect);
    }

    public void PlayBonusComplete()
    {
        PlaySound(clipBonusComplete);
        this.StartWaitAndDo(BonusRewardDelay, PlayBonusReward);
    }

    public void PlayClick() => PlaySound(clipButtonClick);
    public void PlayPageEnter() => PlaySound(clipPageEnter);
    public void PlayPageEscape() => PlaySound(clipPageEscape);
    public void PlayRight() => PlaySound(clipRight);
    public void PlayMistake() => PlaySound(clipMistake);
    public void PlayBonusExist() => PlaySound(clipBonusExist);
    public void PlayBonusCollect() => PlaySound(clipBonusCollect);
    public void PlayBonusReward() => PlaySound(clipBonusReward);
    public void PlayItemMagnifier() => PlaySound(clipItemMagnifier);
    public void PlayItemHint() => PlaySound(clipItemHint);
    public void PlayItemReset() => PlaySound(clipItemReset);
    public void PlayComplete() => PlaySound(clipComplete);
    public void PlayCongrats() => PlaySound(clipCongrats);
    public void PlayTips() => PlaySound(clipTips);
    public void PlayLevelProgress() => PlaySound(clipLevelProgress);
    public void PlayLevelUp() => PlaySound(clipLevelUp);
    public void PlayRewardGold() => PlaySound(clipRewardGold);
    public void PlayRandomJiggle() => PlaySound(clipRandomJiggle);
    public void PlayAutoReset() => PlaySound(clipAutoReset);

    protected override void Awake() => Init();
}
