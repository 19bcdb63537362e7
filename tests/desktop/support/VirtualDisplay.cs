using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Tarnwick.Desktop.Tests;

/// <summary>An X server of the test's own, with no window manager, whose pixels can be read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Process server;

    public VirtualDisplay() : this(1200, 1100) { }

    internal VirtualDisplay(int width, int height, params string[] serverOptions)
    {
        // The server picks a free display and prints its number once it is ready.
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.Path,
            "-nocursor", "-noreset", .. serverOptions,
        ];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool with arguments that are set apart by spaces, and gives back what it printed.</summary>
    public string Xdotool(string arguments)
    {
        var command = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        command.Environment["DISPLAY"] = Name;
        using var process = Process.Start(command)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    /// <summary>The windows on show that bear a title, of one process if given, by the window system's numbers.</summary>
    public IReadOnlyList<string> Windows(string title, int? processId = null) =>
        Find(title, (connection, window) => processId is null || ProcessOf(connection, window) == processId);

    /// <summary>The message boxes on show that bear a title, by the window system's numbers.</summary>
    public IReadOnlyList<string> Boxes(string title) => Find(title, (connection, window) =>
        LongsOf(Xlib.Property(connection, window, "_NET_WM_WINDOW_TYPE"))
            .Contains(Xlib.XInternAtom(connection, "_NET_WM_WINDOW_TYPE_DIALOG", 0)));

    /// <summary>A part of the screen, given from its top left.</summary>
    public Texture Capture(int left, int top, int width, int height)
    {
        // The file is in the window dump format: a big-endian header, a palette, then rows of blue, green, red, unused.
        var dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        var (firstPixel, rowBytes) = (Header(0) + Header(19) * 12, Header(12));
        var picture = new Texture(width, height);
        for (var i = 0; i < width * height; i++)
        {
            var from = firstPixel + (top + i / width) * rowBytes + (left + i % width) * 4;
            ReadOnlySpan<byte> rgba = [dump[from + 2], dump[from + 1], dump[from], byte.MaxValue];
            rgba.CopyTo(picture.Pixels.AsSpan(i * 4));
        }

        return picture;

        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
    }

    /// <remarks>
    /// The title is read from where it is always UTF-8. The older one, which xdotool's search by name reads, has the
    /// encoding of the program's locale, and then that search does not see it.
    /// </remarks>
    private List<string> Find(string title, Func<nint, nint, bool> matches) => Xlib.With(Name, connection =>
        Xlib.Descendants(connection, Xlib.XDefaultRootWindow(connection))
            .Where(window => IsShown(connection, window)
                && Encoding.UTF8.GetString(Xlib.Property(connection, window, "_NET_WM_NAME")) == title
                && matches(connection, window))
            .Select(window => window.ToString(CultureInfo.InvariantCulture))
            .ToList());

    private static bool IsShown(nint connection, nint window) =>
        Xlib.XGetWindowAttributes(connection, window, out var attributes) != 0 && attributes.MapState == Xlib.IsViewable;

    private static long? ProcessOf(nint connection, nint window) =>
        LongsOf(Xlib.Property(connection, window, "_NET_WM_PID")).Cast<long?>().FirstOrDefault();

    private static long[] LongsOf(byte[] property) => MemoryMarshal.Cast<byte, long>(property).ToArray();

    public void Dispose()
    {
        // Asked politely, it removes its socket.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
