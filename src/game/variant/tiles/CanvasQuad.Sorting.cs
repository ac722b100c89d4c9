namespace Tavolin.Screens.Game;

public sealed partial class CanvasQuad
{
    private const string ShadowTag = "ShadowSort";
    private const string QuadTag = "QuadSort";

    /// <summary>Those with the first tag, then those with the second. A tile that cannot be operated has no tag.</summary>
    public static Node[] TransformsFilterWithTag(Node[] transforms, string tag1, string tag2) =>
        [.. transforms.Where(node => TagOf(node) == tag1), .. transforms.Where(node => TagOf(node) == tag2)];

    public static void SortTransforms(Node[] transforms)
    {
        for (var j = 0; j < transforms.Length - 1; j++)
        {
            for (var i = transforms.Length - 1; i > j; i--)
            {
                if (CompareTransform(transforms[j], transforms[i]))
                    Swap(transforms, j, i);
            }
        }
    }

    /// <summary>Whether the first must be drawn after the second. Each is a shadow or a tile.</summary>
    public static bool CompareTransform(Node t1, Node t2)
    {
        if (t1 is not ImageQuad { DataPoint: var first } || t2 is not ImageQuad { DataPoint: var second })
            return (t1, t2) is (not ImageShadow1, ImageShadow1) or (ImageQuad, ImageShadow2);

        if (first == second)
            Log.Error("t1 and t2 can't equal.");
        return first.x == second.x ? first.y > second.y : first.x < second.x;
    }

    public static void Swap(Node[] transforms, int i, int j) => (transforms[i], transforms[j]) = (transforms[j], transforms[i]);

    /// <summary>Makes them the first children, in this order, and moves only those that are out of place.</summary>
    public static void SetSiblingIndexTest(Node[] transforms)
    {
        for (var i = 0; i < transforms.Length; i++)
        {
            if (transforms[i].SiblingIndex != i)
                transforms[i].SiblingIndex = i == 0 ? 0 : transforms[i - 1].SiblingIndex + 1;
        }
    }

    /// <summary>Makes them the last children, in this order.</summary>
    public static void SetSiblingIndex(Node[] transforms) => Array.ForEach(transforms, node => node.BringToFront());

    public List<ImageQuad> GetCanOperateQuadTransforms() => FindAll<ImageQuad>().FindAll(quad => quad.IsCanOperate());

    /// <summary>Puts column shadows first, then row shadows, then the tiles from the bottom row up, left to right.</summary>
    public void SortChildren()
    {
        var transforms = TransformsFilterWithTag([.. FindAll<Node>()], ShadowTag, QuadTag);
        SortTransforms(transforms);
        SetSiblingIndexTest(transforms);
    }

    private static string? TagOf(Node node) => node switch
    {
        QuadShadow => ShadowTag,
        ImageQuad tile when tile.IsCanOperate() => QuadTag,
        _ => null,
    };
}
