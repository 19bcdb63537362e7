namespace Vantor.Localization.Internal;

/// <summary>Finds the line breaks with which a paragraph can be shown largest in a rectangle.</summary>
/// <param name="lineHeight">The height of a line at scale 1, with its spacing.</param>
internal readonly struct ParagraphFitter(Vector2 room, float lineHeight)
{
    /// <summary>By how many pixels each attempt shortens the lines.</summary>
    private const int Step = 6;

    public Vector2 BoundsOf(Paragraph paragraph) => new(paragraph.Width, lineHeight * paragraph.Lines);

    /// <summary>The scale at which a paragraph fits, at most 1.</summary>
    public float ScaleOf(Paragraph paragraph)
    {
        var bounds = BoundsOf(paragraph);
        return Math.Min(Share(room.X, bounds.X), Share(room.Y, bounds.Y));

        static float Share(float available, float needed) => needed > 0 ? Maths.Clamp01(available / needed) : 1;
    }

    /// <param name="maxLines">0 or less for no limit.</param>
    /// <returns>The paragraph itself if no wrap is better.</returns>
    public Paragraph Wrap(Paragraph paragraph, int maxLines)
    {
        var (best, bestScale) = (paragraph, ScaleOf(paragraph));
        var (failures, budget) = (0, paragraph.LongestWordLength / Step);
        var target = paragraph.LongestLineLength;
        Paragraph? attempt = null;
        while (bestScale < 1 && (target -= Step) > paragraph.LongestWordLength + Step)
        {
            attempt ??= new Paragraph();
            attempt.Wrap(paragraph, target);
            if (maxLines > 0 && attempt.Lines > maxLines)
                break;
            target = Math.Min(target, attempt.LongestLineLength);

            var scale = ScaleOf(attempt);
            if (scale > bestScale)
                (best, attempt, bestScale, failures) = (attempt, best == paragraph ? null : best, scale, 0);
            else if (scale < bestScale && failures++ > budget)
                break;
        }

        return best;
    }
}
