namespace Tarnwick.Desktop.Tests;

/// <summary>Reads pictures of a window by the logical screen's coordinates.</summary>
internal static class Pictures
{
    /// <summary>The pixel, from a window's top left, that shows a point; worked out apart from the program.</summary>
    public static (int X, int Y) PixelOf(Vector2 point, int width, int height)
    {
        var offset = (point - Screen.Size / 2) * Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        return ((int)(width / 2f + offset.X), (int)(height / 2f - offset.Y));
    }

    extension(Texture picture)
    {
        public Color At(Vector2 point)
        {
            var (x, y) = PixelOf(point, picture.Width, picture.Height);
            var pixel = picture.Pixels.AsSpan((y * picture.Width + x) * 4);
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
        }

        /// <summary>The colours at every logical pixel along a horizontal line.</summary>
        public IEnumerable<Color> Along(Vector2 start, int length) =>
            Enumerable.Range(0, length).Select(x => picture.At(start + new Vector2(x, 0)));

        public void AssertShows(Color expected, Vector2 point)
        {
            var seen = picture.At(point);
            Assert.True(seen.IsNear(expected), $"At {point} it shows {seen} instead of {expected}.");
        }
    }

    public static bool IsNear(this Color color, Color other) =>
        Vector3.Distance(color.ToVector().AsVector3(), other.ToVector().AsVector3()) < 0.03f;
}
