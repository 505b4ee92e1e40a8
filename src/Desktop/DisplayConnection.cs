using System.Runtime.InteropServices;

namespace PancakeDays.Desktop;

/// <summary>
/// The X display going away (the X server ends, the session is cut) ends the process from inside Xlib; this runs
/// a last action first, on the game's thread, so the game can save as a pause does. Xlib then ends the process.
/// </summary>
internal static class DisplayConnection
{
    private static IoErrorHandler? handler;

    private delegate int IoErrorHandler(IntPtr display);

    /// <summary>Runs <paramref name="lastAction"/> when the X connection breaks; does nothing without X.</summary>
    public static void OnLost(Action lastAction)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return;
        }

        handler = _ =>
        {
            Log.Error("Display: the connection to the X display was lost; saving and quitting");
            try
            {
                lastAction();
            }
            catch (Exception e)
            {
                Log.Exception("Display lost", e);
            }

            return 0;
        };

        try
        {
            XSetIOErrorHandler(handler);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"Display: cannot watch the X connection ({e.Message})");
        }
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XSetIOErrorHandler(IoErrorHandler handler);
}
