namespace Tarnwick;

/// <summary>
/// The words of a notice that ends in a folder, kept legible in any window. Their type keeps its size, or grows in a
/// small window to stay <see cref="LegiblePixels"/> of the window's pixels, and they wrap onto a second line, which
/// their band grows to hold. A folder too long even for that gives up its start rather than its end.
/// </summary>
/// <param name="band">What the words stand on; it grows upwards from its foot.</param>
/// <param name="say">The notice for a folder.</param>
public sealed class FolderNoticeWords(UIText words, RectTransform band, Func<string, string> say)
    : Component, IUpdatable
{
    /// <summary>The size of type, in the window's pixels, below which it is hard to read.</summary>
    private const float LegiblePixels = 12;

    private const int MaxLines = 2;

    private readonly int designedSize = words.FontSize;
    private readonly float designedBandHeight = band.SizeDelta.Y;
    private string folder = "";
    private float laidOutAtScale;

    public void Show(string folder)
    {
        this.folder = folder;
        if (IsInPlay)
            LayOut();
    }

    /// <summary>The window may have been resized.</summary>
    public void Update()
    {
        if (Screen.PixelScale != laidOutAtScale)
            LayOut();
    }

    protected override void OnEnable() => LayOut();

    private void LayOut()
    {
        laidOutAtScale = Screen.PixelScale;
        words.FontSize = Math.Max(designedSize, (int)MathF.Ceiling(LegiblePixels / Screen.PixelScale));
        foreach (var shown in Shortenings())
        {
            words.Text = say(shown);
            if (words.Layout.Lines.Count <= MaxLines)
                break;
        }

        // The band keeps its margins around the words, and its height for one line.
        var margins = band.SizeDelta.Y - words.Rect.Rect.Height;
        band.SizeDelta = band.SizeDelta with { Y = Math.Max(designedBandHeight, words.Layout.Size.Y + margins) };
    }

    /// <summary>The folder, then ever shorter ends of it, down to its last part.</summary>
    private IEnumerable<string> Shortenings()
    {
        yield return folder;
        for (var cut = 1; cut < folder.Length - 1; cut++)
        {
            if (folder[cut] == Path.DirectorySeparatorChar || folder[cut] == Path.AltDirectorySeparatorChar)
                yield return "…" + folder[cut..];
        }
    }
}
