/*
 * Looks up the published state service at each access; the result may be null.
 */
using Vantor.States;

namespace Vantor;

public static partial class Core
{
    public static IStateService? States => initializer.GetPublished<IStateService>();
}
