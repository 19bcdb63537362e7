using System.Text;
using System.Threading;

namespace Vantor.Serialization;

/// <summary>
/// Stores object graphs as bytes or Base64 text: every instance field but delegates and those marked
/// <see cref="NonSerializedAttribute"/>, with shared references and cycles. Fields may be added and removed, and
/// classes renamed with <see cref="FormerlyKnownAsAttribute"/>, without losing stored data.
/// </summary>
public static class BinarySerializer
{
    internal const byte FormatVersion = 1;
    internal const int MaxDepth = 256;

    /// <summary>A thread may outlive its application, and must not report to the next one in the process.</summary>
    private static int endedApplications;

    static BinarySerializer() => StaticState.OnReset(() =>
    {
        endedApplications++;
        StartThread = StartNewThread;
    });

    /// <summary>Replaced by tests that decide in which order the threads finish.</summary>
    internal static Action<Action> StartThread { get; set; } = StartNewThread;

    internal static FormerlyKnownAsSupportingTypeNameConverter TypeNames { get; } = new();

    public static byte[] Serialize(object? input)
    {
        if (input is null)
            Exceptions.Throw(new ArgumentNullException(nameof(input)));
        return new BinaryModel(input).ToBytes();
    }

    public static string SerializeToString(object? input) => Convert.ToBase64String(Serialize(input));

    /// <summary>
    /// Takes the objects' state inside this call and writes it on a new thread. Exactly one of the callbacks runs, on
    /// the main thread; an object that cannot be stored is thrown at the caller instead.
    /// </summary>
    public static void SerializeAsync(object input, Action<byte[]> callback, Action<Exception>? failed = null)
    {
        ArgumentNullException.ThrowIfNull(input);
        ArgumentNullException.ThrowIfNull(callback);
        WriteOnThread(new BinaryModel(input).ToBytes, callback, failed);
    }

    /// <inheritdoc cref="SerializeAsync"/>
    public static void SerializeToStringAsync(object input, Action<string> callback, Action<Exception>? failed = null)
    {
        ArgumentNullException.ThrowIfNull(callback);
        SerializeAsync(input, bytes => callback(Convert.ToBase64String(bytes)), failed);
    }

    /// <inheritdoc cref="BinaryGraphReader.ReadRoot"/>
    public static T? Deserialize<T>(byte[]? input)
    {
        if (input is not { Length: > 0 })
        {
            Exceptions.Throw(new ArgumentNullException(nameof(input)));
            return default;
        }

        using var reader = new BinaryReader(new MemoryStream(input), Encoding.UTF8);
        return new BinaryGraphReader(reader).ReadRoot(typeof(T)) is T value ? value : default;
    }

    public static T? Deserialize<T>(string? input) => Deserialize<T>(Convert.FromBase64String(input ?? ""));

    internal static void WriteOnThread(Func<byte[]> write, Action<byte[]> callback, Action<Exception>? failed)
    {
        var askedIn = endedApplications;
        StartThread(() =>
        {
            var outcome = Outcome();
            ThreadUtility.ExecuteOnMainThread(() =>
            {
                if (askedIn == endedApplications)
                    outcome();
            });
        });

        Action Outcome()
        {
            try
            {
                var bytes = write();
                return () => callback(bytes);
            }
            catch (Exception error)
            {
                return () =>
                {
                    Log.Error(error);
                    failed?.Invoke(error);
                };
            }
        }
    }

    private static void StartNewThread(Action work) =>
        new Thread(work.Invoke) { Name = nameof(BinarySerializer) }.Start();
}
