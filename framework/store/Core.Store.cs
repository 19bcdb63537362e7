/*
 * Looks up the published store service anew on each access.
 */
using Vantor.Store;

namespace Vantor;

public static partial class Core
{
    public static IStoreService? Store => initializer.GetPublished<IStoreService>();
}
