/*
 * Runs each canvas test in its own TestApp and supplies helpers that place boxes and read back
 * what is drawn. Property initialisers run before the constructor body, so App and List exist
 * before the first SceneObject is made. xUnit builds a new instance for each test and disposes it
 * afterwards, which ends the app.
 */
namespace Kessa.Tests;

/// <summary>An application with an event system and one overlay canvas that takes the pointer.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected CanvasFixture()
    {
        Events = new SceneObject("Events").Add<EventSystem>();
        Root = NewCanvas().Owner;
    }

    protected TestApp App { get; } = new();

    protected EventSystem Events { get; }

    protected SceneObject Root { get; }

    protected UiDrawList List { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        App.Dispose();
    }

    protected static Canvas NewCanvas()
    {
        var root = new SceneObject("Canvas");
        root.Add<GraphicRaycaster>();
        return root.Add<Canvas>();
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected}, got {actual}.");

    /// <summary>Adds an image that stops the pointer, centred on a screen point.</summary>
    protected UIImage Box(float x, float y, float width = 100, float height = 100) =>
        Root.AddRect("Box", Anchor.BottomLeft, new(x, y), new(width, height)).AddImage(null, blocks: true);

    protected UiVertex[] Drawn(Camera? camera = null)
    {
        // Collect refills the shared List, so the vertices are copied out to outlive the next
        // call; a null camera collects the overlay canvases.
        List.Collect(camera);
        return List.Vertices.ToArray();
    }

    protected Rect DrawnBounds()
    {
        // Needs at least one vertex: Aggregate without a seed throws on an empty sequence.
        var corners = Drawn().Select(vertex => vertex.Position).ToArray();
        return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
