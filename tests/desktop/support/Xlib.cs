using System.Runtime.InteropServices;

namespace Tarnwick.Desktop.Tests;

/// <summary>The calls of the X client library that the tests make themselves, on a connection of their own.</summary>
internal static unsafe partial class Xlib
{
    private const string Library = "libX11.so.6";

    // A window can go between two calls that ask about it, and the library's own handler of errors ends the process.
    static Xlib() => XSetErrorHandler(&IgnoreError);

    /// <summary>Of a window that is shown on the screen, as far as its parents are.</summary>
    public const int IsViewable = 2;

    public static void With(string display, Action<nint> request) => With(display, connection =>
    {
        request(connection);
        return true;
    });

    public static T With<T>(string display, Func<nint, T> request)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0)
            throw new InvalidOperationException($"The display {display} cannot be reached.");
        try
        {
            return request(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    /// <summary>The windows below one, at any depth, each before its own.</summary>
    public static List<nint> Descendants(nint connection, nint window)
    {
        var found = new List<nint>();
        if (XQueryTree(connection, window, out _, out _, out var children, out var count) == 0)
            return found;
        var each = new ReadOnlySpan<nint>((void*)children, (int)count).ToArray();
        if (children != 0)
            XFree(children);
        foreach (var child in each)
            found.AddRange([child, .. Descendants(connection, child)]);
        return found;
    }

    /// <summary>A property's bytes, in the form the library gives them; none for a missing one.</summary>
    /// <remarks>Items of 32 bits come as C longs.</remarks>
    public static byte[] Property(nint connection, nint window, string name)
    {
        const nint AnyType = 0, AllOfIt = 1 << 20;
        var status = XGetWindowProperty(connection, window, XInternAtom(connection, name, 0), 0, AllOfIt, 0, AnyType,
            out _, out var format, out var count, out _, out var data);
        if (status != 0 || data == 0)
            return [];
        var size = format switch { 8 => 1, 16 => sizeof(short), _ => sizeof(nint) };
        var bytes = new ReadOnlySpan<byte>((void*)data, (int)count * size).ToArray();
        XFree(data);
        return bytes;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XOpenDisplay(string name);

    [LibraryImport(Library)]
    public static partial void XCloseDisplay(nint connection);

    [LibraryImport(Library)]
    public static partial nint XDefaultRootWindow(nint connection);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XInternAtom(nint connection, string name, int onlyIfExists);

    [LibraryImport(Library)]
    public static partial void XSendEvent(nint connection, nint window, int propagate, nint mask, [In] nint[] message);

    [LibraryImport(Library)]
    public static partial void XSetInputFocus(nint connection, nint window, int revertTo, nint time);

    [LibraryImport(Library)]
    public static partial int XGetWindowAttributes(nint connection, nint window, out WindowAttributes attributes);

    [LibraryImport(Library)]
    private static partial int XQueryTree(
        nint connection, nint window, out nint root, out nint parent, out nint children, out uint count);

    [LibraryImport(Library)]
    private static partial int XGetWindowProperty(nint connection, nint window, nint property, nint offset,
        nint length, int delete, nint type, out nint actualType, out int format, out nuint count, out nuint bytesAfter,
        out nint data);

    [LibraryImport(Library)]
    private static partial int XFree(nint data);

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint connection, nint error) => 0;

    /// <summary>What the library tells of a window, laid out as it is.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct WindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public nint Visual, Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public nuint BackingPlanes, BackingPixel;
        public int SaveUnder;
        public nint Colormap;
        public int MapInstalled, MapState;
        public nint AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }
}
