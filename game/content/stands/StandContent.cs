/*
 * Holds the table of stands and hands it to the resource catalog. Each entry joins a booth with
 * fixtures, and its StandModel leaves the woodwork and the carriers' meshes unmade until they are
 * asked for. AddStands registers each model's Build under a path made from its key, along with the
 * template for a round. Prepare can run ahead of the first Build to make the meshes early; without
 * it, Build makes whatever is still missing.
 */
using Tarnwick.Rounds;
using static Tarnwick.Content.Booths;
using static Tarnwick.Content.Fixtures;
using static Tarnwick.Content.Mark;

namespace Tarnwick.Content;

/// <summary>Every stand: the tutorial's, then the normal ones and the bosses', each from easy to hard.</summary>
internal static class StandContent
{
    /// <summary>
    /// Centres of three tiers, 0.52 apart. A normal target's rail runs 0.27 below its centre, so a
    /// rail for High lies at 1.57, which leaves 0.25 above a centre at Mid.
    /// </summary>
    private const float Low = 0.8f;
    private const float Mid = 1.32f;
    private const float High = 1.84f;

    /// <summary>
    /// Targets' centres stay within 0.64 of the middle, as in TwinMills, where 0.34 + 0.29 = 0.63.
    /// A rail of normal targets travels only as far as its row leaves room: two run 0.4275 each
    /// way, three 0.215, and four would have just 0.0025. A Ferris step is 360 divided by the
    /// number of targets, such as 72 for five, so that they rest where others rested before.
    /// Fixtures in Front are placed as they look against the booth, so one at the same x and y
    /// covers what is there. The order of fixtures is also that of the slots given to Stand.
    /// </summary>
    private static readonly Dictionary<string, StandModel> models = new()
    {
        ["TutorialAim"] = new(RedAwning, Post(-0.01f, 1.5f, Disc)),
        ["TutorialWall"] = new(BlueBunting, Post(-0.01f, 1.105f, Disc), Front(Post(-0.01f, 0.965f, Planks))),
        ["TutorialCross"] = new(TealAwning, Post(-0.54f, 1.3f, Star), Post(0, 1.62f, Cross), Post(0.54f, 1.3f, Star)),
        ["TutorialTime"] = new(RedBunting, Shelf(1.7f, Apple, Apple), Rail(1.05f, 0.25f, Duck)),
        ["TutorialBoss"] = new(Marquee, Post(0, 1.4f, Boss)),

        ["Podium"] = new(RedAwning, Post(-0.52f, 1.2f, Any), Post(0, 1.6f, Star), Post(0.52f, 1.05f, Any)),
        ["BottleShelf"] = new(BlueBunting, Shelf(Mid, Bottle, Bottle, Bottle)),
        ["DuckPond"] = new(BlueAwning, Rail(1.6f, 0.25f, Duck, Duck), Rail(1, -0.3f, Fish)),
        ["Sweethearts"] = new(RedBunting, Lift(-0.4f, 0.9f, 1.8f, 0.4f, Heart), Lift(0.4f, 1.8f, 0.9f, 0.4f, Heart)),
        ["Pinwheel"] = new(TealAwning, Windmill(0, 1.35f, 0.45f, 28, Star, Star, Star)),
        ["Orchard"] = new(RedAwning,
            Post(-0.52f, 1.15f, Apple), Post(0, 1.7f, Apple), Post(0.52f, 1.15f, Apple),
            Front(Post(-0.52f, 0.99f, Planks)), Front(Post(0.52f, 0.99f, Planks))),
        ["OddOneOut"] = new(BlueBunting, Shelf(1.7f, Any, Cross, Any), Rail(1.05f, 0.3f, Duck, Duck)),
        ["BigWheel"] = new(RedBunting, Ferris(0, 1.35f, 0.52f, 90, 60, Any, Any, Any, Any)),

        ["Gallery"] = new(RedAwning,
            Rail(High, 0.35f, Duck, Duck), Rail(Mid, -0.4f, Cross), Rail(Low, -0.35f, Fish, Fish)),
        ["SlidingDoor"] = new(TealAwning,
            Shelf(1.75f, Any, Any), Shelf(1.1f, Bottle, Bottle, Bottle), Front(Rail(0.97f, 0.4f, Bricks))),
        ["Pistons"] = new(BlueAwning,
            Lift(-0.63f, Low, High, 0.5f, Any), Lift(-0.21f, High, Low, 0.45f, Any),
            Lift(0.21f, Low, High, 0.55f, FlashCross), Lift(0.63f, High, Low, 0.5f, Any)),
        ["InkWheel"] = new(BlueBunting, Ferris(0, 1.35f, 0.55f, -72, 65, Fish, Fish, InkCross, Fish, Fish)),
        ["Pyramid"] = new(RedBunting,
            Track(0.6f, Star, (-0.54f, 1.36f), (0, 1.92f), (0.54f, 1.36f)), Shelf(0.88f, Any, Any, Any),
            Front(Post(0, 0.72f, Steel))),
        ["SmokeMill"] = new(TealAwning,
            Windmill(0, 1.5f, 0.42f, -38, Any, Any, SmokeCross, Any),
            Post(-0.62f, 0.75f, Any), Post(0.62f, 0.75f, Any)),
        ["Sentry"] = new(RedAwning,
            Shelf(1.75f, Heart, Heart, Heart), Rail(0.95f, 0.45f, Any, Any), Front(Rail(1.72f, -0.4f, Cross))),
        ["TwinMills"] = new(BlueBunting,
            Windmill(-0.34f, 1.7f, 0.29f, 50, Star, Star), Windmill(0.34f, 0.95f, 0.29f, -50, Any, FlashCross, Any),
            Post(-0.58f, Low, Any)),

        ["RushHour"] = new(BlueAwning,
            Rail(High, 0.4f, Duck, Cross, Duck), Rail(Mid, -0.55f, Fish, Fish), Rail(Low, 0.4f, Duck, InkCross, Duck)),
        ["Fortress"] = new(RedBunting,
            Shelf(1.75f, Any, SmokeCross, Any), Shelf(1.05f, Any, Any, Any),
            Front(Lift(-0.54f, 0.9f, 1.6f, 0.6f, Bricks)), Front(Lift(0.54f, 1.6f, 0.9f, 0.6f, Bricks)),
            Front(Post(0, 0.9f, Steel))),
        ["Eclipse"] = new(TealAwning,
            Ferris(0, 1.35f, 0.56f, 72, 75, Any, Any, Any, Any, Any),
            Front(Windmill(0, 1.35f, 0.42f, -35, FlashCross, Planks))),
        ["Crossfire"] = new(RedAwning,
            Rail(High, -0.55f, Any, Any), Shelf(Mid, Bottle, Bottle), Rail(Low, 0.55f, Any, Any),
            Front(Lift(-0.42f, Low, High, 0.55f, Cross)), Front(Lift(0.42f, High, Low, 0.55f, InkCross))),
        ["Carousel"] = new(BlueBunting,
            Windmill(0, 1.35f, 0.6f, 36, Any, Any, Cross, Any, Any, Any, SmokeCross), Post(0, 1.35f, Star),
            Front(Post(0, 1.19f, Steel))),
        ["GrandFinale"] = new(RedAwning,
            Rail(High, 0.65f, Star, Star), Shelf(Mid, Heart, FlashCross, Heart), Rail(Low, -0.4f, Duck, Duck, Duck),
            Front(Rail(0.76f, 0.5f, Steel)), Front(Rail(1.82f, -0.5f, InkCross))),

        ["BossCourt"] = new(Marquee, Post(0, 1.55f, Boss), Post(-0.58f, 0.9f, Any), Post(0.58f, 0.9f, Any)),
        ["BossParade"] = new(Marquee, Rail(1.65f, 0.28f, Boss), Rail(0.75f, -0.3f, Duck, Duck)),
        ["BossBunker"] = new(Marquee,
            Lift(0, 1.05f, 1.7f, 0.35f, Boss), Post(-0.63f, 1.6f, Any), Post(0.63f, 1.6f, Any),
            Front(Post(-0.25f, 0.98f, Bricks)), Front(Post(0.25f, 0.98f, Bricks))),
        ["BossOrbit"] = new(Marquee, Post(0, 1.35f, Boss), Ferris(0, 1.35f, 0.64f, 90, 55, Star, Cross, Star, Star)),
        ["BossGuard"] = new(Marquee,
            Rail(1.65f, 0.4f, Boss), Shelf(0.75f, Any, InkCross, Any), Front(Rail(1.55f, -0.35f, Steel))),
        ["BossStorm"] = new(Marquee,
            Lift(0, 1.3f, 1.72f, 0.3f, Boss), Lift(-0.63f, High, Low, 0.55f, Any), Lift(0.63f, Low, High, 0.55f, Any),
            Front(Windmill(0, 1.02f, 0.4f, 40, FlashCross, Planks, Planks))),
        ["BossKing"] = new(Marquee,
            Track(0.5f, Boss, (-0.36f, 1.42f), (0, 1.72f), (0.36f, 1.42f)), Rail(0.72f, 0.4f, Any, Any, Any),
            Front(Lift(-0.47f, 1.1f, High, 0.45f, SmokeCross)), Front(Lift(0.47f, High, 1.1f, 0.45f, Cross)),
            Front(Post(0, 1.18f, Steel))),
    };

    /// <summary>
    /// Hands over the builders as delegates and returns the catalog, so that calls can be chained.
    /// The loop ignores what AddTemplate returns, so it relies on the catalog being changed in
    /// place.
    /// </summary>
    public static ResourceCatalog AddStands(this ResourceCatalog catalog)
    {
        // The key becomes part of the path, such as Stands/Podium, so renaming an entry also
        // changes where it is found. A key repeated in the table would replace the earlier stand
        // without an error.
        foreach (var (name, model) in models)
            catalog.AddTemplate("Stands/" + name, model.Build);
        // The path is taken from RoundLoader, so that it is spelt in one place. The root gets
        // nothing here but a Round.
        return catalog.AddTemplate(RoundLoader.prefabPath, root => root.Add<Round>());
    }

    /// <summary>Makes the meshes ahead of their first use. Any thread.</summary>
    public static void Prepare()
    {
        // A Lazy made from just a function runs it once under a lock, so a Build that wants the
        // same woodwork or carrier meanwhile waits and shares the result. A second call finds the
        // meshes made. If the function throws, the Lazy keeps the exception and throws it again at
        // each later use.
        foreach (var model in models.Values)
            model.Prepare();
    }
}
