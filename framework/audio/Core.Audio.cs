/*
 * Looks the service up on every read, so callers must allow for null.
 */
using Vantor.Audio;

namespace Vantor;

public static partial class Core
{
    public static IAudioService? Audio => initializer.GetPublished<IAudioService>();
}
