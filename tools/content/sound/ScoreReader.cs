/*
 * Turns the lines of a score into clips, each a list of timed notes. The static Read finds each
 * clip line and makes one reader for every clip it opens, then hands each following line to all of
 * the current readers. A reader keeps the tempo, the bar and the beat that each voice has reached,
 * so lines must be read in order. Parsing faults are thrown as FormatException and caught for each
 * line, so one run reports the faults of many lines.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tavolin.Content;

/// <summary>Reads the notation that content/Sounds/README.md describes.</summary>
public sealed partial class ScoreReader
{
    private const double SameBeat = 1e-6;
    private const double StrumSeconds = 0.012;

    // A series is read once for each of its pitches, so every clip being read has a reader of its own.
    private readonly Score score;
    private readonly string? seriesPitch;
    /// <summary>
    /// Keyed by the whole head, so "X 0.5" and "X 0.8" keep separate time, while a repeated head
    /// carries on where its last line ended.
    /// </summary>
    private readonly Dictionary<string, double> beatsOfVoice = [];
    private double secondsPerBeat = 1;
    private double beatsPerBar = 4;

    private ScoreReader(Score score, string? seriesPitch) => (this.score, this.seriesPitch) = (score, seriesPitch);

    public static List<Score> Read(string[] lines, Action<int, string> reportError)
    {
        List<Score> scores = [];
        ScoreReader[] readers = [];
        for (var number = 1; number <= lines.Length; number++)
        {
            var line = lines[number - 1].Split("//")[0];
            try
            {
                switch (Words(line))
                {
                    case []:
                        break;
                    case ["clip", var name, .. var pitches]:
                        // A clip line with two pitches after the name N gives N1 and N2, which
                        // differ only where the notes say "*".
                        readers = pitches is []
                            ? [new ScoreReader(new Score(name, number), null)]
                            : [.. pitches.Select((pitch, i) => new ScoreReader(new Score($"{name}{i + 1}", number), pitch))];
                        // The scores join the result while still empty; later lines fill these
                        // same objects.
                        scores.AddRange(readers.Select(reader => reader.score));
                        break;
                    case var _ when readers is []:
                        throw new FormatException("A score starts with \"clip <name>\".");
                    default:
                        Array.ForEach(readers, reader => reader.ReadLine(line));
                        break;
                }
            }
            catch (FormatException error)
            {
                reportError(number, error.Message);
            }
        }

        return scores;
    }

    private void ReadLine(string line)
    {
        if (line.Split(':') is [var voice, var notes])
        {
            ReadVoice(Words(voice), Words(notes));
            return;
        }

        switch (Words(line))
        {
            // Beats become seconds as each voice line is read, so a tempo must stand before the
            // voices it governs. A tempo of 120 gives 0.5 seconds a beat.
            case ["tempo", var beatsPerMinute]: secondsPerBeat = 60 / Positive(beatsPerMinute); break;
            case ["bar", var beats]: beatsPerBar = Positive(beats); break;
            case ["loudness", var decibels]: score.Loudness = Number(decibels); break;
            case ["room", var amount]: score.Room = Positive(amount); break;
            case ["loop"]: score.IsLoop = true; break;
            default: throw new FormatException($"\"{line.Trim()}\" is neither a setting nor a voice.");
        }
    }

    private void ReadVoice(string[] head, string[] notes)
    {
        if (head.Length is < 1 or > 3 || !Instrument.All.TryGetValue(head[0], out var instrument))
            throw new FormatException($"A voice is played by one of: {string.Join(", ", Instrument.All.Keys)}.");

        var volume = head.Length > 1 ? Positive(head[1]) : 1;
        var pan = head.Length > 2 ? Math.Clamp(Number(head[2]), -1, 1) : 0;
        var voice = string.Join(' ', head);
        var beat = beatsOfVoice.GetValueOrDefault(voice);
        // A length holds until the next one on the line: in "C4/2 D4" both notes last 2 beats.
        // Each line starts again at 1.
        var length = 1.0;
        foreach (var word in notes)
        {
            if (word == "|")
            {
                // The remainder is taken to the nearest multiple, so a sum of fractions that lands
                // just under a bar, such as 3.9999999 of 4, still passes.
                if (Math.Abs(Math.IEEERemainder(beat, beatsPerBar)) > SameBeat)
                    throw new FormatException($"The bar that ends at beat {beat} does not have {beatsPerBar} beats.");
                continue;
            }

            var parts = word.Split('/', 2);
            if (parts.Length > 1)
                length = Positive(parts[1]);
            if (parts[0] != "-")
                AddChord(parts[0], instrument, beat, length, volume, pan);
            beat += length;
        }

        beatsOfVoice[voice] = beat;
        score.Seconds = Math.Max(score.Seconds, beat * secondsPerBeat);
    }

    private void AddChord(string chord, Instrument instrument, double beat, double length, double volume, double pan)
    {
        foreach (var (index, note) in chord.Split('+').Index())
        {
            var glide = note.Split('>', 2);
            // Without a ">" the split has one part, so both ends are the same pitch and the tone
            // stays level.
            var tone = new Tone(instrument, Pitch(glide[0]), Pitch(glide[^1]), length * secondsPerBeat);
            score.Notes.Add(new Note(tone, beat * secondsPerBeat + index * StrumSeconds, volume * Accent(beat), pan));
        }
    }

    // Music leans on the first beat of the bar and lightens between beats, as a player would.
    private double Accent(double beat) => !score.IsLoop || beat % beatsPerBar == 0 ? 1 : beat % 1 == 0 ? 0.85 : 0.7;

    private int Pitch(string text)
    {
        // Outside a series "*" stays as it is and fails the pattern.
        var match = PitchPattern().Match(text == "*" ? seriesPitch ?? text : text);
        if (!match.Success)
            throw new FormatException($"\"{text}\" is not a pitch such as C4, F#5 or Bb3.");

        var name = match.Value;
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // A letter's place in the string is its semitone above C, the spaces standing for the
        // black keys. Bb3 gives 11 - 1 + 12 * 4 = 58, and C4 gives 60.
        return "C D EF G A B".IndexOf(name[0]) + accidental + 12 * (name[^1] - '0' + 1);
    }

    private static string[] Words(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    private static double Number(string text) => double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    private static double Positive(string text) =>
        Number(text) is > 0 and var value ? value : throw new FormatException($"{text} must be above zero.");

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex PitchPattern();
}
