namespace Tavolin;

/// <summary>The packaged clips, which are synthesised from the scores in content/Sounds.</summary>
public static class Sounds
{
    /// <summary>A seamless loop, already mixed to lie under the effects: play it at full volume.</summary>
    public static AudioClip Music => Clip(nameof(Music));

    /// <summary>A rising scale, one note for each length of the traced path.</summary>
    public static AudioClip[] Select => Series(nameof(Select), 12);

    /// <summary>The same scale, muted: it falls as the path shrinks.</summary>
    public static AudioClip[] CancelSelect => Series(nameof(CancelSelect), 12);

    public static AudioClip[] TileDrop => Series(nameof(TileDrop), 4);

    public static AudioClip Tips => Clip(nameof(Tips));
    public static AudioClip Complete => Clip(nameof(Complete));
    public static AudioClip PageEnter => Clip(nameof(PageEnter));
    public static AudioClip PageEscape => Clip(nameof(PageEscape));
    public static AudioClip Right => Clip(nameof(Right));
    public static AudioClip Mistake => Clip(nameof(Mistake));
    public static AudioClip BonusFound => Clip(nameof(BonusFound));
    public static AudioClip BonusExist => Clip(nameof(BonusExist));
    public static AudioClip ItemReset => Clip(nameof(ItemReset));
    public static AudioClip ItemHint => Clip(nameof(ItemHint));
    public static AudioClip ItemMagnifier => Clip(nameof(ItemMagnifier));
    public static AudioClip RandomJiggle => Clip(nameof(RandomJiggle));
    public static AudioClip AutoReset => Clip(nameof(AutoReset));
    public static AudioClip LevelProgress => Clip(nameof(LevelProgress));
    public static AudioClip LevelUp => Clip(nameof(LevelUp));
    public static AudioClip Congrats => Clip(nameof(Congrats));
    public static AudioClip ButtonClick => Clip(nameof(ButtonClick));
    public static AudioClip BonusCollect => Clip(nameof(BonusCollect));
    public static AudioClip BonusComplete => Clip(nameof(BonusComplete));
    public static AudioClip BonusReward => Clip(nameof(BonusReward));
    public static AudioClip RewardGold => Clip(nameof(RewardGold));

    private static AudioClip Clip(string name) => Resources.Require<AudioClip>($"Sounds/{name}");

    private static AudioClip[] Series(string name, int count)
    {
        var clips = new AudioClip[count];
        for (var n = 1; n <= count; n++)
            clips[n - 1] = Clip($"{name}{n}");
        return clips;
    }
}
