namespace Tarnwick.Desktop.Tests;

/// <summary>Another process's window, as player and window manager handle it. Points are logical pixels.</summary>
internal sealed class ProgramWindow
{
    private readonly VirtualDisplay display;
    private string id = "";

    public ProgramWindow(VirtualDisplay display, int processId)
    {
        this.display = display;
        Eventually.Passes(() =>
            Assert.NotEmpty(id = display.Windows("Tarnwick", processId).FirstOrDefault() ?? ""));
    }

    /// <summary>A window that is known by the window system's number for it.</summary>
    public ProgramWindow(VirtualDisplay display, string id) => (this.display, this.id) = (display, id);

    public string Id => id;

    /// <summary>Its place from the top left of the display.</summary>
    public (int Left, int Top, int Width, int Height) Geometry
    {
        get
        {
            var values = display.Xdotool($"getwindowgeometry --shell {id}").Split('\n')
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
        }
    }

    /// <summary>All of the window, with any bars beside the picture.</summary>
    public Texture Capture()
    {
        var (left, top, width, height) = Geometry;
        return display.Capture(left, top, width, height);
    }

    /// <summary>Presses and releases with no time between.</summary>
    public void Click(Vector2 point) => display.Xdotool($"{MoveTo(point)} mousedown 1 mouseup 1");

    public void PointerDown(Vector2 point) => display.Xdotool($"{MoveTo(point)} mousedown 1");

    public void PointerMove(Vector2 point) => display.Xdotool(MoveTo(point));

    public void PointerUp() => display.Xdotool("mouseup 1");

    /// <param name="keys">Key names or chords such as ctrl+c, set apart by spaces.</param>
    public void Press(string keys) => display.Xdotool($"windowfocus --sync {id} key {keys}");

    public void Resize(int width, int height) =>
        display.Xdotool($"windowmove {id} 0 0 windowsize {id} {width} {height}");

    public void Minimise() => display.Xdotool($"windowunmap {id}");

    public void Restore() => display.Xdotool($"windowmap {id}");

    public void TakeFocusAway() => Xlib.With(display.Name, connection => Xlib.XSetInputFocus(connection, 0, 0, 0));

    /// <summary>Sends what a window manager does for the close button.</summary>
    public void Close() => Xlib.With(display.Name, connection =>
    {
        const int clientMessage = 33;
        var window = nint.Parse(id);
        var message = new nint[24];
        (message[0], message[4], message[6]) = (clientMessage, window, 32);
        message[5] = Xlib.XInternAtom(connection, "WM_PROTOCOLS", 0);
        message[7] = Xlib.XInternAtom(connection, "WM_DELETE_WINDOW", 0);
        Xlib.XSendEvent(connection, window, 0, 0, message);
    });

    private string MoveTo(Vector2 point)
    {
        var (left, top, width, height) = Geometry;
        var (x, y) = Pictures.PixelOf(point, width, height);
        return $"mousemove {left + x} {top + y}";
    }
}
