namespace Tavolin.Animation;

public sealed partial class LetterAnimation
{
    private int NearestCenterColumn => CalculateHorizontalCenterPoint(dataPoint).y;

    /// <summary>The wait for the tile's turn, when each tile follows a little sooner than the one before.</summary>
    private float ShowDelay => CalculateShowDelay(GetIndex(), initIncre: 0.1f, minIncre: 0.01f, incre: 0.0025f);

    private static float CalculateShowDelay(int index, float initIncre, float minIncre, float incre)
    {
        var (sum, gap) = (0f, initIncre);
        for (var i = 0; i < index; i++)
        {
            sum += gap;
            if (gap > minIncre)
                gap -= incre;
        }

        return sum;
    }

    /// <summary>The middle columns of the block: the same one twice when its width is odd.</summary>
    private (int Left, int Right) CalculateHorizontalCenterPoint() =>
        (Info.LeftSpace + (Info.LetterHorizontalLength - 1) / 2, Info.LeftSpace + Info.LetterHorizontalLength / 2);

    /// <summary>The nearer middle cell of a cell's row.</summary>
    private IntVector2 CalculateHorizontalCenterPoint(IntVector2 point)
    {
        var (left, right) = CalculateHorizontalCenterPoint();
        return new IntVector2(point.x, point.y <= left ? left : right);
    }

    /// <summary>The tile's turn. Rows go from the bottom up, each walked first leftwards and then rightwards.</summary>
    private int GetIndex()
    {
        var (left, right) = Info.AnimationStyle == LetterAnimationStyle.Bubble ? CalculateHorizontalCenterPoint() : (0, 0);
        var index = 0;
        for (var row = Info.GameHeight - 1; row >= 0; row--)
        {
            if (Walk(row, left, -1, out var leftwards))
                return index + leftwards;
            if (Walk(row, right, 1, out var rightwards))
                return index + rightwards;

            index += Math.Max(leftwards, rightwards);
            if (Info.AnimationStyle == LetterAnimationStyle.RotateShoot)
                left = right = Info.GameWidth - 1 - left;
        }

        Log.Warning("未找到字块");
        return index;
    }

    /// <summary>Counts the tiles along a row, up to this one or the edge, and says whether it met this one.</summary>
    private bool Walk(int row, int column, int step, out int passed)
    {
        for (passed = 0; column >= 0 && column < Info.GameWidth; column += step)
        {
            if (row == Row && column == Column)
                return true;
            if (Info.LetterDatas[row, column] is not null)
                passed++;
        }

        return false;
    }
}
