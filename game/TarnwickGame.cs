using Tarnwick.Content;
using Vantor;
using Zenfor.Brisca;

namespace Tarnwick;

/// <summary>The game as a host sees it: code and content to add to an application's setup.</summary>
public static class TarnwickGame
{
    private static readonly Type[] types =
        [.. new[] { typeof(Core), typeof(QvSDK), typeof(TarnwickGame) }.SelectMany(type => type.Assembly.GetTypes())];

    public static ApplicationSetup AddTo(ApplicationSetup setup) =>
        setup with { Types = types, Resources = GameContent.CreateCatalog() };
}
