using System.Globalization;
using static Tavolin.LevelEditor.LevelEditorController;

namespace Tavolin.LevelEditor;

/// <summary>One word's column: a slot for each letter, under the slider that sets their colour.</summary>
public sealed class WordManager : Node
{
    /// <summary>From one column to the next.</summary>
    public const float Pitch = defaultLetterSize * 2;

    public const float SliderRoom = 76;

    private const string colorsKey = "level_editor_letter_color_";

    /// <summary>The slider value at which the letters have the tile's own hue.</summary>
    private const float Unshifted = 0.5f;

    private const int TrackBands = 24;

    private static readonly float[] colors = [0.34f, 0.54f, 0, 0.78f];

    private readonly Dictionary<Letter, Node> wordLetters = [];
    private int wordNumber;

    public WordManager() : base(defaultLetterSize, 0)
    {
        (Anchor, Pivot, Position) = (Anchor.TopLeft, new Vector2(0.5f, 1), new Vector2(Pitch / 2, -SliderRoom));
        Add(slider);
    }

    public Slider slider { get; } = new(BuildTrack(), BuildKnob())
    {
        Anchor = Anchor.Top,
        Y = SliderRoom / 2,
        Size = new Vector2(224, 64),
        Value = Unshifted,
    };

    /// <param name="number">The word's index in its group.</param>
    /// <param name="letters">Its letters, the last one first.</param>
    public void Init(int number, IReadOnlyList<Letter> letters)
    {
        wordNumber = number;
        X += number * Pitch;
        Height = letters.Count * defaultLetterSize;
        foreach (var (k, letter) in letters.Index())
        {
            wordLetters[letter] = Add(BuildSlot(letter.LetterData.content, letters.Count - 1 - k));
            letter.SetParent(wordLetters[letter]);
            letter.UpdataLetter();
        }

        slider.Changed += OnValueChanged;
        LoadColor(wordNumber);
    }

    /// <summary>Its letter at a position of the word, if the word has one there.</summary>
    public Letter? LetterAt(int pos) => wordLetters.Keys.FirstOrDefault(letter => letter.LetterData.pos == pos);

    /// <summary>Takes one of its letters back into its slot, from wherever it is on the screen.</summary>
    public void PushLetter(Letter letter) => letter.SetParent(wordLetters[letter], keepWorldPosition: true);

    public void Preview(bool isPreview)
    {
        foreach (var letter in wordLetters.Keys)
            letter.Preview(isPreview);
        (slider.Interactable, slider.Alpha) = (!isPreview, isPreview ? 0 : 1);
    }

    // Preferences hold integers and texts, so the fraction is kept as a text.
    public void LoadColor(int index) => slider.Value =
        float.TryParse(Preferences.Current.GetString(colorsKey + index), CultureInfo.InvariantCulture, out var stored)
        && float.IsFinite(stored) ? stored
        : index < colors.Length ? colors[index]
        : Chance.Range(0, 1);

    public void SaveColor(int index) =>
        Preferences.Current.SetString(colorsKey + index, slider.Value.ToString(CultureInfo.InvariantCulture));

    public void OnValueChanged(float value)
    {
        foreach (var letter in wordLetters.Keys)
            letter.ChangeColor(value - Unshifted);
        SaveColor(wordNumber);
    }

    public void DestroySelf()
    {
        foreach (var letter in wordLetters.Keys)
            letter.Destroy();
        Destroy();
    }

    /// <summary>A slot shows its letter faintly, so that the word can still be read once it lies on the grid.</summary>
    private static Box BuildSlot(char character, int place) => new Box(Palette.Slot)
    {
        Anchor = Anchor.Top,
        Y = -(place + 0.5f) * defaultLetterSize,
        Size = new Vector2(Letter.Side - 6),
        CornerRadius = 22,
    }.With(new Text(char.ToUpperInvariant(character).ToString(), TextStyles.Heading(60) with { Color = Color.Hex(0xC2A271) }));

    private static Image BuildKnob() => new Image(Art.Circle) { Size = new Vector2(48), Color = Palette.SoftInk }
        .With(new Image(Art.Circle) { Size = new Vector2(36) });

    /// <summary>The hues that the slider runs through, as bands cut from the middle of a shifted tile.</summary>
    private static Node BuildTrack()
    {
        var track = new Node(200, 22) { ClipsChildren = true, ClipRadius = 11 };
        var band = track.Width / TrackBands;
        for (var i = 0; i < TrackBands; i++)
        {
            var shift = (i + 0.5f) / TrackBands - Unshifted;
            track.Add(new Node(band + 2, track.Height) { X = shift * track.Width, ClipsChildren = true })
                .Add(new Image(ThemedArt.Default(ThemedArt.TileSelected)) { HueShift = shift });
        }

        return track;
    }
}
