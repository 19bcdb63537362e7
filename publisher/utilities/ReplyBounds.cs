namespace Zenfor.Brisca.Utils;

/// <summary>
/// The most bytes that each kind of server reply may bring, well above what the publisher's servers send. A longer
/// reply is a failed request, so that a hostile or broken host cannot fill the memory or the disk.
/// </summary>
internal static class ReplyBounds
{
    /// <summary>The consent server's answer whether to ask: a small JSON object.</summary>
    public const long ConsentCheck = 64 << 10;

    /// <summary>Replies whose body nobody reads: a saved consent, a reported event, a store link's redirect.</summary>
    public const long Acknowledgement = 64 << 10;

    /// <summary>The scheme translation table: a line of two short names for each app of the publisher.</summary>
    public const long SchemeTable = 256 << 10;

    /// <summary>The cross-promotion queue: a few addresses and a title for each promoted app.</summary>
    public const long VideoQueue = 256 << 10;

    /// <summary>A promotional clip of some seconds, at most 512 pixels square, that goes to the cache.</summary>
    public const long Video = 64 << 20;
}
