/*
 * Stages the tips with pieces put into the shared scene node, where later pieces lie over earlier
 * ones. Time counts in beats: Beat(n) is 0.55 + 0.3 n seconds, so beat 2 falls at 1.15 s. A scene
 * starts its tweens in one call and lines them up only by the beats they are given, so a changed
 * beat must be matched in the steps that belong to it. Rows rely on a word of five letters,
 * because InRow centres on index 2.
 */
namespace Tavolin.Services;

public sealed partial class TipPicture
{
    private const float RowScale = 0.84f;
    /// <summary>
    /// Distance between tile centres: InRow places the five at -284, -142, 0, 142 and 284.
    /// </summary>
    private const float RowPitch = 142;
    private const float SlotScale = 1.5f;
    private const float SlotPitch = 118;

    /// <summary>A word is traced round two bends.</summary>
    public void DrawPath()
    {
        const float Scale = 0.9f;
        // Cell centres in units of 160, one for each letter of the word in reading order.
        Vector2[] cells = [new(-1.5f, 1), new(-0.5f, 0), new(-0.5f, -1), new(0.5f, -1), new(1.5f, 0)];
        var path = Array.ConvertAll(cells, cell => cell * 160);
        for (var i = 1; i < path.Length; i++)
        {
            var step = path[i] - path[i - 1];
            // The line is centred halfway between two tiles and turned along the step. The first
            // step, (160, -160), gives a length of about 226 and an angle of -45 degrees.
            var line = Put(new ThemedImage(ThemedArt.SelectionLine), (path[i] + path[i - 1]) / 2);
            (line.Size, line.Rotation) = (new Vector2(step.Length(), 48), float.RadiansToDegrees(MathF.Atan2(step.Y, step.X)));
            // Starts 0.4 beats ahead of the selected tile that it leads to.
            PopIn(line, i - 0.4f);
        }

        // Fixed letters fill three cells that the path leaves free.
        foreach (var (letter, cell) in "SNM".Zip<char, Vector2>([new(-0.5f, 1), new(0.5f, 1), new(-1.5f, -1)]))
            Put(Tile(letter), cell * 160, Scale);
        foreach (var (i, at) in path.Index())
        {
            // The plain tile stays underneath, so the cell is not empty before its selected tile
            // pops in.
            Put(Tile(word[i]), at, Scale);
            PopIn(Put(Tile(word[i], ThemedArt.TileSelected, Color.White), at, Scale), i);
        }

        var hand = Put(new Image(Art.Hand) { Pivot = new Vector2(0.17f, 0.89f) }, path[0] + new Vector2(34, -34), 0.62f);
        // After the wait until beat 0, each move lasts one beat, so the hand reaches tile i at
        // beat i, just as that tile starts to pop in.
        var moves = hand.Sequence().AppendInterval(Beat(0));
        foreach (var at in path.Skip(1))
            moves.Append(hand.TweenPosition(at + new Vector2(34, -34), BeatTime));
    }

    /// <summary>The bonus meter fills and pays.</summary>
    public void DrawBonus()
    {
        var ring = new Image(Art.BonusRing) { FillMode = FillMode.Radial, FillAmount = 0.2f };
        Put(new Image(Art.RoundNight).With(ring, new Image(Art.Star) { Scale = 0.66f }), -205, 0, 1.7f);
        // Runs from beat 0 to beat 3, the moment at which the coins pop in.
        ring.TweenFill(1, 3 * BeatTime).SetDelay(Beat(0));
        Put(new Image(Art.IconForward), -8, 0, 0.9f);
        PopIn(Put(new Image(Art.CoinsMany), 200, 10, 1.05f), 3);
        PutSparkle(320, 150, 1, 4);
        PutSparkle(105, 130, 0.6f, 4.5f);
    }

    /// <summary>Two hints reveal two letters in the word list.</summary>
    public void DrawHint()
    {
        PutWordCard();
        for (var i = 0; i < 2; i++)
        {
            var revealed = Slot(word[i], new Image(Art.SlotRevealed), Palette.RevealedInk);
            // Beats 0.6 and 2.6 follow the button presses at 0 and 2 by 0.18 seconds, so each
            // letter seems to answer a press. The place and scale match the empty slot beneath.
            PopIn(Put(revealed, InRow(i, SlotPitch), 110, SlotScale), 2 * i + 0.6f);
        }

        PutItemButton(Art.IconHint, 0, 2);
    }

    /// <summary>The magnifier marks two tiles.</summary>
    public void DrawMagnifier()
    {
        for (var i = 0; i < word.Length; i++)
            Put(Tile(word[i]), InRow(i, RowPitch), 100, RowScale);
        // Marked tiles cover the plain ones at the same places, again 0.6 beats after each press.
        for (var i = 0; i < 2; i++)
            PopIn(Put(Tile(word[i], ThemedArt.TileMarked, Palette.MarkedInk), InRow(i, RowPitch), 100, RowScale), 2 * i + 0.6f);
        PutItemButton(Art.IconMagnifier, 0, 2);
    }

    /// <summary>Jumbled tiles fall into a word.</summary>
    public void DrawShuffle()
    {
        // Entry i is the place where letter i starts: the first letter starts at place 3, the
        // second at place 0.
        int[] jumbled = [3, 0, 4, 1, 2];
        foreach (var (i, place) in jumbled.Index())
        {
            // Gives 1 for odd places and -1 for even ones, so neighbours start at heights 150 and
            // 50 and tilt opposite ways.
            var side = place % 2 * 2 - 1;
            var tile = Put(Tile(word[i]), InRow(place, RowPitch), 100 + 50 * side, RowScale);
            tile.Rotation = 12 * side;
            // The letters land on an arch: the middle one at height 120, its neighbours at 106 and
            // the outer two at 64. The tiles set off half a beat after the button press at beat 1.
            tile.TweenPosition(new Vector2(InRow(i, RowPitch), 120 - 14 * (i - 2) * (i - 2)), 2 * BeatTime).SetDelay(Beat(1.5f));
            tile.TweenRotation(-7 * (i - 2), 2 * BeatTime).SetDelay(Beat(1.5f));
        }

        PutItemButton(Art.IconShuffle, 1);
    }

    /// <summary>The same word frozen and thawed.</summary>
    public void DrawIce()
    {
        for (var i = 0; i < word.Length; i++)
        {
            // The last two of the five letters are frozen.
            var isFrozen = i >= 3;
            var tile = Put(Tile(word[i], ink: isFrozen ? Palette.IceInk : null), InRow(i, RowPitch), 140, RowScale);
            if (isFrozen)
                tile.Add(new Image(Art.TileIce)).SiblingIndex = 0;
            PopIn(Put(Tile(word[i]), InRow(i, RowPitch), -140, RowScale), i / 2f);
        }

        Put(new Image(Art.IconDown), 0, 0, 0.9f);
        // Shards start at beats 2, 2.5 and 3, the first together with the last thawed tile. Their
        // heights alternate between -15 and 15.
        foreach (var (i, x) in ((float[])[130, 215, 300]).Index())
            PopIn(Put(new Image(Art.IceShard) { Rotation = 50 * i - 30 }, x, i % 2 * 30 - 15), 2 + i / 2f);
    }

    /// <summary>A found word opens its page of the dictionary.</summary>
    public void DrawMeaning()
    {
        PutWordCard();
        for (var i = 0; i < word.Length; i++)
            Put(Slot(word[i], new ThemedImage(ThemedArt.SlotFound), Color.White), InRow(i, SlotPitch), 110, SlotScale);

        var page = new Image(Art.Card) { Size = new Vector2(480, 200) };
        page.Add(new Image(Art.IconBook) { Position = new Vector2(-160, 10), Color = Palette.SoftInk });
        // X is the centre of a bar, so adding half the width lines up the left ends at -85: a
        // width of 280 is centred at 55, a width of 160 at -5.
        foreach (var (i, width) in ((float[])[280, 240, 160]).Index())
            page.Add(new Box(Palette.Edge) { Size = new(width, 20), X = width / 2 - 85, Y = 50 - 40 * i, CornerRadius = 10 });
        PopIn(Put(page, -100, -135), 1);

        // The tap starts at beat 0, one beat before the page pops in.
        var hand = Put(new Image(Art.Hand) { Pivot = new Vector2(0.17f, 0.89f) }, 215, 68, 0.72f);
        hand.TweenScales([0.62f, 0.72f], BeatTime / 2).SetDelay(Beat(0));
    }

    /// <summary>The three boxes of the daily gift.</summary>
    public void DrawGifts()
    {
        foreach (var (i, gift) in Art.Gifts.Index())
        {
            // The middle box stands higher and larger than the two beside it.
            var box = Put(new Image(gift.Closed), (i - 1) * 245, i == 1 ? 10 : -25, i == 1 ? 1.08f : 0.78f);
            box.TweenRotations([7, -7, 4, 0], BeatTime / 2).SetDelay(Beat(1.5f * i));
        }

        PutSparkle(-150, 175, 0.9f, 1);
        PutSparkle(175, 195, 0.65f, 2);
        PutSparkle(305, 130, 0.9f, 3);
    }

    /// <summary>The landscapes fan out like cards.</summary>
    public void DrawThemes()
    {
        var themes = GameConfig.Current.theme.themeInfos;
        var middle = (themes.Length - 1) / 2f;
        // The themes farthest from the middle are put first, so the middle card ends up on top of
        // the fan.
        foreach (var theme in themes.OrderByDescending(theme => Math.Abs(theme.index - middle)))
        {
            var size = new Vector2(198, 352);
            var view = new Node { Size = size, ClipsChildren = true, ClipRadius = 18 };
            var card = Put(new Box(Palette.Paper) { Size = size + new Vector2(16), CornerRadius = 26 }, 0, 0);
            card.Add(view.With(new Image(TipLook.Background(theme)) { Size = size }));
            var place = theme.index - middle;
            // With five themes the middle is 2, so index 0 has place -2 and lands at (-268, -22).
            // The indexes must run from 0 without gaps for the fan to be even.
            var at = new Vector2(place * 134, 30 - Math.Abs(place) * 26);
            card.TweenPosition(at, 2 * BeatTime).SetEase(Ease.OutBack).SetDelay(Beat(0));
        }
    }

    /// <summary>
    /// Must come before the filled slots, which cover these empty ones at the same places.
    /// </summary>
    private void PutWordCard()
    {
        Put(new Image(Art.Card) { Size = new Vector2(680, 210) }, 0, 100);
        for (var i = 0; i < word.Length; i++)
            Put(new Image(Art.Slot), InRow(i, SlotPitch), 110, SlotScale);
    }
}
