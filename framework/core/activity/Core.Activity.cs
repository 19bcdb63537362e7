namespace Vantor;

public static partial class Core
{
    public static IActivityService? Activity => initializer.GetPublished<IActivityService>();
}
