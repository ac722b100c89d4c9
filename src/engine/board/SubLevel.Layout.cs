namespace Tavolin.Devaz;

public sealed partial class GameCore
{
    public sealed partial class SubLevel
    {
        private WeightNode<List<LetterData>?[,]>? generateData;

        /// <summary>Lays the whole group out once more, and keeps that grid if it is the lightest so far.</summary>
        public void GenerateNew(Random random, CancellationToken token = default)
        {
            if (TryLayOut(wordDatas, random, token, out var layout) && layout.weight < (generateData?.weight ?? int.MaxValue))
                generateData = layout;
            if (generateData is { } kept)
                letterDatas = kept.value;
        }

        /// <summary>Lays the remaining words out on a new, untrimmed grid.</summary>
        public void Shuffle(Random random)
        {
            TryLayOut(wordExists, random, CancellationToken.None, out var layout);
            letterDatas = layout.value;

            // A path that is still held now lies over other letters, and must not go on matching its old word.
            UpdateSelectWord();
        }

        public void Trim() => letterDatas = CommonMethod.Trim(letterDatas);

        /// <summary>Grows the grid until the words fit. Only a cancellation makes it fail.</summary>
        private bool TryLayOut(
            List<WordData> words, Random random, CancellationToken token, out WeightNode<List<LetterData>?[,]> layout)
        {
            var settings = GetGenerateSettings(random);
            while (!new Generator(words, settings).Generate(out layout))
            {
                if (token.IsCancellationRequested)
                    return false;
                settings.Size += settings.Size.x < settings.Size.y ? new IntVector2(1, 0) : new IntVector2(0, 1);
            }

            return true;
        }

        private GenerateSettings GetGenerateSettings(Random random) =>
            new() { Size = GetSize(), Directions = searchDirections, Random = random };

        private IntVector2 GetSize() => wordDatas.Sum(word => word.content.Length) switch
        {
            <= 9 => new(3, 4),
            <= 15 => new(4, 5),
            <= 19 => new(5, 5),
            _ => new(5, 6),
        };
    }
}
