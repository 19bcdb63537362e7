/*
 * Builds the sight's HUD with its hit marker and reload sign, and the crosshairs of three weapons.
 * Sprites are drawn at first use and kept in static fields, so later builds share them. The three
 * weapon methods differ only in the mark, count and sizes they pass to BuildCrosshair, which lays
 * out the parts and hands them to a WeaponSight.
 */
using Tarnwick.Gameplay;
using Tarnwick.Gameplay.UI;
using Vantor.UI;
using static Tarnwick.Content.Figure;

namespace Tarnwick.Content;

/// <summary>The sight's window and the weapons' crosshairs. They are white, for the game to tint.</summary>
internal static class SightLayout
{
    private static Sprite Dot => field ??= Sketch.Icon(26, sketch => sketch
        .Solid(Circle(50, 50, 28), Tone.White, 0, 17));

    private static Sprite Tick => field ??= Mark("M50 22 V78");

    private static Sprite Chevron => field ??= Mark("M24 34 L50 64 L76 34");

    private static Sprite Bow => field ??= Sketch.Icon(104, sketch => sketch
        .Bold("M12 60 Q50 30 88 60 M50 45 V24", Color.White, 11, 4.5f));

    private static Sprite HitMarker => field ??= Sketch.Icon(190, sketch => sketch
        .Around(4, spike => spike.Solid("M47.5 4 H52.5 L50 24 Z", Tone.White, 0, 1.8f), 45));

    public static void BuildHud(SceneObject root)
    {
        var sight = root.AddBox("Sight", 0, 0, 0, 0);
        var hitMarker = sight.AddIcon("HitMarker", HitMarker);
        // Hidden from the start, like the reload box below; SightHud is given both.
        hitMarker.Owner.SetActive(false);

        var reload = sight.AddBox("Reload", 0, 0, 0, 0);
        reload.AddIcon("Arrows", Icons.Cycle).Owner.Add(new Spin(420));
        reload.AddIcon("Bullet", Icons.Bullet, width: 62);
        reload.SetActive(false);
        root.AddWindow(new SightHud(sight.Rect, [hitMarker], reload) { HudLayer = HudLayer.OverStandard });
    }

    public static void BuildPistol(SceneObject root) => BuildCrosshair(root, Tick, marks: 4, minSize: 92, maxSize: 160);

    public static void BuildSmg(SceneObject root) => BuildCrosshair(root, Chevron, marks: 3, minSize: 90, maxSize: 190);

    public static void BuildCannon(SceneObject root) => BuildCrosshair(root, Bow, marks: 4, minSize: 130, maxSize: 210);

    private static Sprite Mark(Figure line) => Sketch.Icon(60, sketch => sketch.Bold(line, Color.White, 20, 8));

    /// <summary>A dot, and marks that stand evenly around it on a circle that opens and closes.</summary>
    private static void BuildCrosshair(SceneObject root, Sprite mark, int marks, float minSize, float maxSize)
    {
        root.Place(Anchor.Center, Vector2.Zero, Vector2.Zero);
        var spread = root.AddBox("Spread", 0, 0, maxSize, maxSize);
        List<UIImage> images = [root.AddIcon("Dot", Dot)];
        for (var i = 0; i < marks; i++)
        {
            // SinCosPi gives the sine first, so mark 0 stands at the top and the rest follow
            // clockwise: with four marks, i = 1 gives (1, 0), the right.
            var (x, y) = float.SinCosPi(2f * i / marks);
            // The anchor lies on the spread's inner circle and the size is fixed, so resizing the
            // spread moves the mark without stretching it.
            var part = spread.AddRect("Mark", Anchor.Center + new Vector2(x, y) / 2, Vector2.Zero, mark.Size);
            // Turns by the same angle as the position, -90 degrees for i = 1 of 4, so the mark's
            // top points outwards.
            part.Transform.Rotate(Vector3.UnitZ, -360f * i / marks);
            images.Add(part.AddImage(mark));
        }

        root.Add(new WeaponSight([.. images], spread.Rect, minSize, maxSize, Vector2.One));
    }
}
