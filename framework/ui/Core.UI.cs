/*
 * Looks the UI service up through the initializer on each access; the result may be null.
 */
using Vantor.UI;

namespace Vantor;

public static partial class Core
{
    public static IUIService? UI => initializer.GetPublished<IUIService>();
}
