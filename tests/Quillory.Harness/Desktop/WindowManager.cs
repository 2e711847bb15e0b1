/*
 * Asks a window to close by sending its client the WM_DELETE_WINDOW message itself, over an Xlib
 * connection opened for that one message.
 */
using System.Runtime.InteropServices;

namespace Quillory.Harness;

/// <summary>What a window manager would do; the virtual display has none.</summary>
internal static class WindowManager
{
    private const string X11 = "libX11.so.6";
    private const long ClientMessage = 33;

    /// <summary>Presses the window's close box.</summary>
    public static void Close(VirtualDisplay display, long window) => OutsidePrograms.Within(
        $"Xvfb on {display.Name}, to close window {window}", () => SendClose(display.Name, window));

    private static void SendClose(string display, long window)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0)
        {
            throw new PlayException($"Xvfb on {display} took no connection.");
        }

        // An XEvent spans 24 longs; with 8-byte longs, XClientMessageEvent has its type in slot 0,
        // window in 4, message type in 5, format in 6 and first data item in 7.
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        // Atom numbers are assigned by each server, so they are looked up by name on this
        // connection.
        message[5] = XInternAtom(connection, "WM_PROTOCOLS", false);
        message[7] = XInternAtom(connection, "WM_DELETE_WINDOW", false);
        // A mask of 0 sends the event to the client that created the window.
        _ = XSendEvent(connection, window, false, 0, message);
        // Closing also flushes the event, which may still be queued in Xlib's buffer.
        _ = XCloseDisplay(connection);
    }

    [DllImport(X11, CharSet = CharSet.Ansi)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11, CharSet = CharSet.Ansi)]
    private static extern long XInternAtom(nint connection, string name, bool onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint connection, long window, bool propagate, long mask, long[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint connection);
}
