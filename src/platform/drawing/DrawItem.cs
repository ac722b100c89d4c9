namespace Tavolin.Platform;

/// <summary>One graphic as it stands on the canvas. Two equal items give the same pixels.</summary>
internal readonly record struct DrawItem(
    Graphic Graphic, int Revision, Matrix3x2 ToCanvas, Rect Rect, float Opacity, Clip Clip, Rect Bounds);
