namespace Tarnwick.Menu;

/// <summary>For rows of widgets that are made anew whenever their window is filled.</summary>
internal static class SpawnedLists
{
    public static void Respawn<T>(this List<T> widgets, Template<T> template, RectTransform parent, int count)
        where T : Component
    {
        for (var i = widgets.Count - 1; i >= 0; i--)
            widgets[i].Owner.DestroyNow();
        widgets.Clear();
        for (var i = 0; i < count; i++)
            widgets.Add(template.Instantiate(parent.Transform));
    }
}
