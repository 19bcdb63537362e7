namespace Tarnwick.Desktop.Tests;

/// <summary>
/// A red roof that floats over green ground, seen from straight above at 100 pixels a metre, with a line of text and a
/// button. The sun shines from the left, so the roof's shadow lies two metres to its right.
/// </summary>
internal static class SampleScene
{
    public static readonly Lighting Light = new()
    {
        SunDirection = new Vector3(1, -1, 0),
        SunColor = new Color(0.6f, 0.6f, 0.6f),
        AmbientSky = new Color(0.4f, 0.4f, 0.4f),
    };

    public static readonly Color LitRoof = new(0.89f, 0, 0);
    public static readonly Color LitGround = new(0, 0.89f, 0);
    public static readonly Color ShadedGround = new(0, 0.4f, 0);
    public static readonly Color ButtonColor = new(0, 0, 1);
    public static readonly Color ClickedColor = new(1, 1, 0);
    public static readonly Vector2 ButtonCenter = new(800, 300);
    public static readonly Vector2 TextCenter = new(540, 1600);

    /// <summary>A metre square that faces up, with the top of its texture towards z.</summary>
    public static Mesh NewTile() => new(
        [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)],
        [0, 1, 2, 0, 2, 3]);

    /// <summary>The point of the screen that shows a place on the ground.</summary>
    public static Vector2 Over(float x, float z) => Screen.Size / 2 + new Vector2(x, z) * 100;

    public static void Build(Scene scene)
    {
        scene.Add("Light").Add(new SceneLighting(Light));
        AddCamera(scene.Add("Camera")).IsMain = true;

        var ground = AddTile(scene.Add("Ground"), Vector3.Zero, new Material { Color = new Color(0, 1, 0) });
        ground.Transform.LocalScale = new Vector3(8, 1, 30);
        ground.IsStatic = true;
        AddTile(scene.Add("Roof"), new Vector3(0, 2, 0), new Material { Color = Color.Red });

        scene.Add("Events").Add<EventSystem>();
        BuildCanvas(scene.Add("Canvas"));
    }

    public static Camera AddCamera(SceneObject owner)
    {
        owner.Transform.Position = new Vector3(0, 10, 0);
        owner.Transform.EulerAngles = new Vector3(90, 0, 0);
        return owner.Add(new Camera { Orthographic = true, OrthographicSize = 9.6f });
    }

    public static MeshRenderer AddTile(SceneObject owner, Vector3 position, Material material)
    {
        owner.Transform.Position = position;
        return owner.Add(new MeshRenderer(NewTile(), material));
    }

    public static T AddGraphic<T>(SceneObject canvas, T graphic, Vector2 center, Vector2 size) where T : Graphic
    {
        canvas.AddChild(typeof(T).Name).Add(graphic);
        graphic.Rect.Size = size;
        graphic.Rect.AnchoredPosition = center - Screen.Size / 2;
        return graphic;
    }

    private static void BuildCanvas(SceneObject canvas)
    {
        canvas.Add<Canvas>();
        canvas.Add<GraphicRaycaster>();
        var text = new UIText { Text = "IIII", FontSize = 160, Alignment = TextAlignment.Center, Color = Color.White };
        AddGraphic(canvas, text, TextCenter, new Vector2(800, 300));

        var face = AddGraphic(canvas, new UIImage { Color = ButtonColor }, ButtonCenter, new Vector2(120, 80));
        var button = face.Owner.Add(new ButtonBase { Transition = SelectableTransition.None });
        button.Clicked += () => face.Color = ClickedColor;
    }

    private static Vertex Corner(float u, float v) =>
        new(new Vector3(u - 0.5f, 0, 0.5f - v), Vector3.UnitY, Color.White, new Vector2(u, v));
}
