/*
 * Describes the look of hits as particle styles and registers them in the resource catalogue under
 * paths that the gameplay classes declare. A style is a Lazy whose first read paints its texture,
 * if it has one, and later reads share the result, so AddEffects registers without drawing.
 * Prepare, queued by WarmUp, makes those reads early; a thread that asks meanwhile waits for the
 * same value, as Lazy lets one thread run the maker. If a maker throws, Lazy keeps the exception
 * and throws it again at later reads.
 */
using Tarnwick.Gameplay;
using Tarnwick.Gameplay.Effects;
using Tarnwick.Targets;

namespace Tarnwick.Content;

/// <summary>The particle effects of hits. Large particles are few, as each costs its area in drawing.</summary>
internal static class EffectContent
{
    private const uint White = 0xFFFFFF;

    /// <summary>
    /// Holds nine tenths of the size until 0.7 of the life and then falls to nothing, so pieces
    /// vanish by shrinking and need no alpha curve.
    /// </summary>
    private static readonly Curve shrinking = Curve.Through((0, 1), (0.7f, 0.9f), (1, 0));

    /// <summary>
    /// Drag limits the throw to about speed over drag: the fastest piece gets 3.6 / 4 = 0.9 units
    /// from its start, and gravity and flutter do the rest.
    /// </summary>
    private static readonly Lazy<ParticleStyle> confetti = new(() => new ParticleStyle
    {
        Burst = 9,
        Shape = ParticleShape.Sphere(0.12f),
        Lifetime = (0.9f, 1.6f),
        Speed = (1.2f, 3.6f),
        Size = (0.045f, 0.075f),
        Aspect = (0.5f, 0.9f),
        Spin = (-300, 300),
        Flutter = (1.5f, 4),
        Sway = 0.04f,
        Gravity = 3,
        Drag = 4,
        Colors = Palette(0xFF3D6E, 0xFFC53D, 0x2FD6FF, 0x66E64D, 0xB266FF, White),
        SizeOverLife = shrinking,
    });

    /// <summary>
    /// A single particle without speed: it swells from 0.55 to full size in the first 0.35 of 0.13
    /// seconds, about 0.045, then shrinks. The yellow spikes are shorter than the orange ones
    /// beneath, and the disc hides where they meet.
    /// </summary>
    private static readonly Lazy<ParticleStyle> impact = new(() => new ParticleStyle
    {
        Burst = 1,
        Lifetime = 0.13f,
        Size = (0.28f, 0.36f),
        SizeOverLife = Curve.Through((0, 0.55f), (0.35f, 1), (1, 0.3f)),
        Texture = Easel.Paint(128, easel => easel
            .Around(7, it => it.Fill(0xFF9A26, "M-34 -30 L0 -126 L34 -30 Z"))
            .Around(7, it => it.Fill(0xFFF3B0, "M-26 -16 L0 -92 L26 -16 Z"))
            .Disc(White, 0, 0, 38)),
    });

    /// <summary>
    /// The star's tips lie at 126 although the texture is 32 pixels wide, as with the flash at 128:
    /// Easel's coordinates do not depend on the pixel size. It is painted white, and the hue comes
    /// from Colors.
    /// </summary>
    private static readonly Lazy<ParticleStyle> sparks = new(() => new ParticleStyle
    {
        Burst = 8,
        Shape = ParticleShape.Cone(80),
        Lifetime = (0.2f, 0.4f),
        Speed = (1.2f, 2.6f),
        Size = (0.04f, 0.08f),
        Spin = (-500, 500),
        Gravity = 5,
        Drag = 3,
        Colors = Palette(White, 0xFFE9A0, 0xFFB347),
        SizeOverLife = shrinking,
        Texture = Easel.Paint(32, easel => easel
            .Fill(White, "M0 -126 Q20 -20 126 0 Q20 20 0 126 Q-20 20 -126 0 Q-20 -20 0 -126")),
    });

    /// <summary>Flies at the player and stops short, at speed over drag, as if on a pane of glass.</summary>
    private static readonly Lazy<ParticleStyle> ink = new(() => new ParticleStyle
    {
        Burst = 8,
        Shape = ParticleShape.Cone(19),
        FollowsSystem = true,
        Lifetime = (3.2f, 3.9f),
        Speed = (15, 19),
        Size = (0.3f, 0.58f),
        Gravity = 0.3f,
        Drag = 12,
        Colors = Palette(0x4A1D96, 0x6526C4, 0x34166E),
        SizeOverLife = Curve.Through((0, 0.2f), (0.025f, 1), (1, 1)),
        AlphaOverLife = Curve.Through((0, 1), (0.75f, 1), (1, 0)),
        Texture = Easel.Paint(256, easel => easel
            .Disc(White, 0, 0, 64)
            .Around(3, it => it.Fill(White, "M-34 -50 Q-6 -66 -13 -100 H13 Q6 -66 34 -50 Z").Disc(White, 0, -104, 14))
            .Around(5, it => it.Line(White, 30, "M0 0 L44 -58").Disc(White, 66, -88, 8))
            .Around(2, it => it.Disc(White, 58, 16, 27).Disc(White, 110, 34, 10))),
    });

    /// <summary>
    /// At 3.5 particles a second that live 2 to 2.6 seconds, about seven to nine overlap once the
    /// stream is steady. Alpha starts and ends at zero, so puffs neither pop in nor cut out.
    /// </summary>
    private static readonly Lazy<ParticleStyle> smoke = new(() => new ParticleStyle
    {
        Rate = 3.5f,
        Duration = 1,
        Loops = true,
        Shape = ParticleShape.Cone(80, 0.1f),
        Lifetime = (2, 2.6f),
        Speed = (0.7f, 1.3f),
        Size = (0.6f, 0.85f),
        Spin = (-25, 25),
        Gravity = 0.05f,
        Drag = 1.5f,
        Colors = Palette(0xE9E6F2, 0xA9A5BD),
        MixesColors = true,
        SizeOverLife = Curve.Through((0, 0.25f), (0.2f, 0.8f), (1, 1)),
        AlphaOverLife = Curve.Through((0, 0), (0.06f, 0.92f), (0.65f, 0.85f), (1, 0)),
        Texture = Easel.Paint(128, easel => easel
            .Around(7, it => it.Disc(0xDEDEE6, 0, -78, 47))
            .Around(5, it => it.Disc(White, 14, -52, 50))
            .Disc(White, 0, 0, 40)),
    });

    /// <summary>
    /// Reading this makes the smoke style too, which is why Prepare does not name smoke. The copy
    /// shares its texture, so nothing is painted twice.
    /// </summary>
    private static readonly Lazy<ParticleStyle> firstPuff =
        new(() => smoke.Value with { Burst = 5, Rate = 0, Loops = false });

    public static ResourceCatalog AddEffects(this ResourceCatalog catalog) => catalog
        .AddTemplate(Target.ConfettiPath, root => root.Add(new ParticleSystem(confetti.Value)))
        .AddTemplate(BulletHoleSpawner.prefabPath, BuildHit)
        .AddTemplate(Splasher.prefabPath, root => root.Add(new ParticleSystem(ink.Value)))
        .AddTemplate(Smoker.prefabPath, BuildSmoke);

    /// <summary>Makes the textures ahead of their first use. Any thread.</summary>
    public static void Prepare() => _ = (confetti.Value, impact.Value, sparks.Value, ink.Value, firstPuff.Value);

    /// <summary>
    /// The sparks' system decides when the hit is over. The flash lasts 0.13 seconds and the
    /// shortest spark 0.2, so the flash is done by then; keep that order when changing either
    /// lifetime.
    /// </summary>
    private static void BuildHit(SceneObject root)
    {
        root.Add(new ParticleSystem(sparks.Value) { DestroysWhenFinished = true });

        // Clear of the target's face and trimmings, which would cut into it.
        var flash = root.AddChild("Impact");
        flash.Transform.LocalPosition = new Vector3(0, 0, 0.06f);
        flash.Add(new ParticleSystem(impact.Value));
    }

    private static void BuildSmoke(SceneObject root)
    {
        var nozzle = root.AddChild("TowardsPlayer");
        // The half turn is on a child, so it adds to whatever rotation the root is given.
        nozzle.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        nozzle.Add(new ParticleSystem(firstPuff.Value));
        // The stream alone would need 1 / 3.5, or 0.29 seconds, for each new puff; the burst of
        // five beside it gives a cloud at once.
        nozzle.Add(new ParticleSystem(smoke.Value));
    }

    private static Color[] Palette(params uint[] colors) => [.. colors.Select(Color.Hex)];
}
