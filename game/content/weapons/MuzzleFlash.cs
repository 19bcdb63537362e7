/*
 * Builds the three particle effects of a gunshot, with sizes, speeds and offsets scaled from one
 * width. The styles are made once per instance, on the first AddTo, and the two textures that all
 * flashes share are drawn when a style first needs them. AddTo then hangs one emitter for each
 * style under the muzzle and returns the systems idle, so the caller has to play them at each
 * shot.
 */
using SkiaSharp;

namespace Tarnwick.Content;

/// <summary>What leaves a barrel with a shot: a cartoon burst, sparks and a puff of smoke.</summary>
/// <param name="size">The width of the burst, in metres.</param>
/// <param name="puffs">How much smoke there is.</param>
internal sealed class MuzzleFlash(float size, int puffs)
{
    private const int Pixels = 128;

    private static readonly Lazy<Texture> burst = new(() => Texture.Draw(Pixels, Pixels, DrawBurst));

    private static readonly Lazy<Texture> disc = new(() => Texture.Draw(Pixels / 2, Pixels / 2, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Centre 32 and radius 30 on a canvas of 64 leave two pixels on each side for the smoothed
        // edge.
        canvas.DrawCircle(Pixels / 4, Pixels / 4, Pixels / 4 - 2, paint);
    }));

    /// <summary>
    /// The order here is also the order of the child emitters and of the array that AddTo returns.
    /// </summary>
    private readonly Lazy<ParticleStyle[]> styles = new(() => [Smoke(size, puffs), Sparks(size), Flame(size)]);

    public ParticleSystem[] AddTo(SceneObject muzzle) =>
    [
        .. styles.Value.Select(style =>
        {
            var emitter = muzzle.AddChild("Flash");
            // With a size of 0.2 the flame, which follows its emitter, sits 0.04 ahead of the
            // muzzle, while sparks and smoke start about 0.067 ahead.
            emitter.Transform.LocalPosition = Vector3.UnitZ * (style.FollowsSystem ? size / 5 : size / 3);
            return emitter.Add(new ParticleSystem(style) { PlaysOnWake = false });
        }),
    ];

    private static ParticleStyle Flame(float size) => new()
    {
        Burst = 1,
        FollowsSystem = true,
        Lifetime = 0.075f,
        Size = (size * 0.9f, size * 1.1f),
        SizeOverLife = Curve.Through((0, 0.75f), (0.3f, 1), (1, 0.45f)),
        Texture = burst.Value,
    };

    private static ParticleStyle Sparks(float size) => new()
    {
        Burst = 7,
        Shape = ParticleShape.Cone(50),
        Lifetime = (0.1f, 0.2f),
        Speed = (size * 6, size * 14),
        Drag = 6,
        Size = (size * 0.06f, size * 0.11f),
        SizeOverLife = Curve.Through((0, 1), (1, 0.2f)),
        Colors = [Color.Hex(0xFFF3A6), Color.Hex(0xFFB52E)],
        Texture = disc.Value,
    };

    private static ParticleStyle Smoke(float size, int puffs) => new()
    {
        Burst = puffs,
        Shape = ParticleShape.Cone(55, size / 8),
        Lifetime = (0.25f, 0.45f),
        Speed = (size * 2, size * 5),
        Drag = 7,
        Gravity = -0.5f,
        Size = (size * 0.22f, size * 0.4f),
        SizeOverLife = Curve.Through((0, 0.3f), (0.3f, 1), (1, 0.6f)),
        AlphaOverLife = Curve.Through((0, 0.7f), (0.4f, 0.55f), (1, 0)),
        Texture = disc.Value,
    };

    private static void DrawBurst(SKCanvas canvas)
    {
        canvas.Translate(Pixels / 2, Pixels / 2);
        // Painted from the largest down, because each star covers the middle of the one before.
        // The radius of 62 stays within the half width of 64.
        DrawStar(canvas, 62, Color.Hex(0xFF7A1F));
        DrawStar(canvas, 50, Color.Hex(0xFFD23F));
        DrawStar(canvas, 33, Color.Hex(0xFFFDF0));
    }

    /// <summary>
    /// The shortening needs an even number of points: with ten, long and short rays alternate all
    /// the way round, with an odd number two long ones would meet.
    /// </summary>
    private static void DrawStar(SKCanvas canvas, float radius, Color color)
    {
        // Every other ray is shorter.
        var corners = Outlines.Star(radius, radius * 0.48f, points: 10)
            .Select((corner, i) => corner * (i % 4 == 2 ? 0.75f : 1));
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]);
        using var path = outline.Detach();
        using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        canvas.DrawPath(path, paint);
    }
}
