using System.Runtime.InteropServices;

namespace Zandrovo.Desktop;

/// <summary>
/// Windows ends a windowed program as soon as its window has answered that the session ends, without a close request. So
/// the window's own procedure is wrapped, and the game is ended right there, as a close would end it.
/// </summary>
internal static unsafe partial class SessionEnd
{
    private const int WindowProcedureIndex = -4;
    private const uint EndingSession = 0x0016;

    private static nint previous;
    private static Action? end;

    public static void Watch(nint window, Action ending)
    {
        end = ending;
        previous = SetWindowLongPtr(window, WindowProcedureIndex, (nint)(delegate* unmanaged<nint, uint, nint, nint, nint>)&Procedure);
    }

    [UnmanagedCallersOnly]
    private static nint Procedure(nint window, uint message, nint wParam, nint lParam)
    {
        // A true first parameter: the session does end, and not only was asked whether it may.
        if (message == EndingSession && wParam != 0)
        {
            try
            {
                end?.Invoke();
            }
            catch (Exception failure)
            {
                // An error here would otherwise stop the machine from logging off.
                Log.Error($"The game could not be ended with the session: {failure.Message}");
            }
            end = null;
        }
        return CallWindowProc(previous, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll", EntryPoint = "SetWindowLongPtrW")]
    private static partial nint SetWindowLongPtr(nint window, int index, nint value);

    [LibraryImport("user32.dll", EntryPoint = "CallWindowProcW")]
    private static partial nint CallWindowProc(nint procedure, nint window, uint message, nint wParam, nint lParam);
}
