using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zandrovo.Desktop;

/// <summary>
/// Keeps Linux's sound library from printing while the speakers are looked for. On a machine without a sound card it
/// would print a dozen lines about the card that is missing, which the game reports in one line of its own.
/// </summary>
internal sealed unsafe class QuietAlsa : IDisposable
{
    private readonly nint library;
    private readonly delegate* unmanaged[Cdecl]<nint, int> setHandler;

    private QuietAlsa(nint library, nint setHandler)
    {
        this.library = library;
        this.setHandler = (delegate* unmanaged[Cdecl]<nint, int>)setHandler;
        this.setHandler((nint)(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>)&Ignore);
    }

    /// <summary>Null where there is no such library, which is then not what plays the sound either.</summary>
    public static QuietAlsa? Start()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library))
            return null;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            return new QuietAlsa(library, setHandler);

        NativeLibrary.Free(library);
        return null;
    }

    /// <summary>Gives the library back its own way of reporting.</summary>
    public void Dispose()
    {
        setHandler(0);
        NativeLibrary.Free(library);
    }

    /// <summary>The library passes the message's arguments after these, which may be left unread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
