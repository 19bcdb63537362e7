using System.Runtime.CompilerServices;
using Tarnwick.Targets;

namespace Tarnwick.Content;

/// <summary>What a slot asks for: a kind of target by name, or with no name any of its type.</summary>
internal sealed record Mark(TargetType Type, string Name = "")
{
    public static Mark Any { get; } = new(TargetType.Normal);

    public static Mark Disc { get; } = Named(TargetType.Normal);

    public static Mark Star { get; } = Named(TargetType.Normal);

    public static Mark Heart { get; } = Named(TargetType.Normal);

    public static Mark Apple { get; } = Named(TargetType.Normal);

    public static Mark Bottle { get; } = Named(TargetType.Normal);

    public static Mark Duck { get; } = Named(TargetType.Normal);

    public static Mark Fish { get; } = Named(TargetType.Normal);

    public static Mark Boss { get; } = new(TargetType.Boss);

    public static Mark Planks { get; } = Named(TargetType.Wall);

    public static Mark Bricks { get; } = Named(TargetType.Wall);

    public static Mark Steel { get; } = Named(TargetType.Wall);

    public static Mark Cross { get; } = Named(TargetType.Cross);

    public static Mark FlashCross { get; } = Named(TargetType.Cross);

    public static Mark InkCross { get; } = Named(TargetType.Cross);

    public static Mark SmokeCross { get; } = Named(TargetType.Cross);

    /// <summary>How far below its centre a shelf or a rail that carries it runs.</summary>
    public float Clearance => Type == TargetType.Boss ? 0.5f : 0.27f;

    private static Mark Named(TargetType type, [CallerMemberName] string name = "") => new(type, name);
}
