using Quarro;
using Zenfor.Brisca;

namespace Tarnwick.Content;

/// <summary>The game's settings for the publisher services.</summary>
internal static class PublisherContent
{
    public static void AddPublisherContent(this ResourceCatalog catalog) => catalog
        .Add(PublisherConfiguration.ResourcePath, ReadPropertyList)
        .AddQuarroVideoPrefab(new QuarroConfigurator
        {
            appIdAnd = "com.zenfor.tarnwick",
            videoLeftRightMargin = 12,
            videoTopDownMargin = 12,
        });

    private static string ReadPropertyList()
    {
        var file = typeof(PublisherContent).Assembly.GetManifestResourceStream("AndroidConfiguration.plist");
        using var reader = new StreamReader(file!);
        return reader.ReadToEnd();
    }
}
