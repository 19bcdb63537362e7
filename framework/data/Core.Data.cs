/*
 * Asks the initializer for the published data service on every access and keeps no reference of
 * its own.
 */
using Vantor.Data;

namespace Vantor;

public static partial class Core
{
    public static IDataService? Data => initializer.GetPublished<IDataService>();
}
