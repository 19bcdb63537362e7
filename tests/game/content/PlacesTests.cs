/*
 * Checks each place as ground for the rounds: free space at every pose and on the walk between
 * them, a floor that stops falling debris, and a round icon. Visit loads the scene and hands over
 * an app that the caller must dispose. SceneryPoints then reads the mesh vertices in world space,
 * so clearance is judged by vertices and not by the surfaces between them.
 */
using Tarnwick.Content;
using Tarnwick.Rounds;

namespace Tarnwick.Tests.Content;

public class PlacesTests
{
    /// <summary>Grass, pebbles and the like stay below this.</summary>
    private const float AnkleHeight = 0.15f;

    /// <summary>A stand and the player's sight of it, from the player's feet.</summary>
    private static readonly Bounds range = new(new Vector3(-0.95f, AnkleHeight, -0.3f), new Vector3(0.95f, 2.3f, 3.6f));

    public static TheoryData<string> Names => [.. Places.Names];

    [Theory, MemberData(nameof(Names))]
    public void Nothing_stands_in_a_round_or_on_the_way_to_it(string name)
    {
        using var app = Visit(name);
        // Collected once, because the same points are compared with every pose and every step of
        // the way.
        var scenery = SceneryPoints().Where(point => point.Y > AnkleHeight && point.Length() < 20).ToArray();

        // The walk begins at the origin, at a height of 1.
        var from = Vector3.UnitY;
        foreach (var (position, rotation) in RoundData.Poses)
        {
            // The conjugate undoes the round's rotation and brings a point into the round's own
            // frame, in which the range is laid out.
            var toRound = Quaternion.Conjugate(Quaternion.Euler(rotation));
            var feet = position with { Y = 0 };
            Assert.DoesNotContain(scenery, point => IsInRange(Vector3.Transform(point - feet, toRound)));
            // Steps run from 0 to 19 twentieths of the way; the end point is the first sample of
            // the next leg, if there is one.
            foreach (var eye in Enumerable.Range(0, 20).Select(step => Vector3.Lerp(from, position, step / 20f)))
                Assert.DoesNotContain(scenery, point => Vector3.Distance(point, eye) < 0.7f);
            from = position;
        }
    }

    [Theory, MemberData(nameof(Names))]
    public void Debris_comes_to_rest_on_the_ground(string name)
    {
        using var app = Visit(name);
        var debris = new SceneObject("Debris");
        debris.Transform.Position = new Vector3(4, 2, 11);
        debris.Add(new BoxCollider(new Vector3(0.2f)));
        debris.Add(new RigidBody { IsKinematic = false, UsesGravity = true });

        app.Run(2);

        // A box 0.2 high rests with its centre at 0.1. Had it fallen through the ground, it would
        // be far below this after two seconds.
        Assert.InRange(debris.Transform.Position.Y, 0.05f, 0.15f);
    }

    [Theory, MemberData(nameof(Names))]
    public void A_place_has_a_round_badge(string name)
    {
        using var app = new TestApp(new ResourceCatalog().AddPlaces());

        var icon = Resources.Load<Sprite>($"UI/StageIcons/{name}")!.Texture;

        // Pixels take four bytes each with alpha last, so index 3 is the transparency of the first
        // corner.
        Assert.Equal(0, icon.Pixels[3]);
        // The middle pixel must be opaque. In an icon of 64 by 64 its alpha is at (32 * 64 + 32) *
        // 4 + 3 = 8323.
        Assert.Equal(255, icon.Pixels[(icon.Height / 2 * icon.Width + icon.Width / 2) * 4 + 3]);
    }

    private static TestApp Visit(string name)
    {
        var app = new TestApp(new ResourceCatalog().AddPlaces());
        Scenes.Load(name);
        // The scene is not there at once after Load, so frames have to run until it can be found.
        app.RunUntil(() => Scenes.Get(name) is not null);
        return app;
    }

    /// <summary>
    /// Clamp returns a point unchanged only if it lies within the bounds, edges included.
    /// </summary>
    private static bool IsInRange(Vector3 point) => Vector3.Clamp(point, range.Min, range.Max) == point;

    /// <summary>
    /// Objects without a renderer give null, which OfType removes.
    /// </summary>
    private static IEnumerable<Vector3> SceneryPoints() => Scenes.AllObjects
        .Select(each => each.Get<MeshRenderer>())
        .OfType<MeshRenderer>()
        .SelectMany(piece => piece.Mesh.Vertices.ToArray()
            .Select(vertex => piece.Transform.TransformPoint(vertex.Position)));
}
