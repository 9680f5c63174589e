using System.Runtime.InteropServices;
using Pellix.Platform;
using Raylib_cs;

namespace Pellix.Desktop;

/// <summary>Opens the sound device; without one the game runs silent.</summary>
internal static unsafe class AudioDevice
{
    /// <summary>A backend for the opened device, or null (with one warning) when there is no device.</summary>
    public static RaylibAudioBackend? Open()
    {
        SilenceAlsaErrors();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady()) return new RaylibAudioBackend();
        Log.Warning("No sound device could be opened; the game runs silent.");
        return null;
    }

    public static void Close(RaylibAudioBackend? backend)
    {
        if (backend is null) return;
        backend.Dispose();
        Raylib.CloseAudioDevice();
    }

    /// <summary>On a machine without a sound card ALSA prints dozens of configuration errors to standard error
    /// while the device is probed; the one warning above says all the player needs to know.</summary>
    private static void SilenceAlsaErrors()
    {
        // The library stays loaded: the sound code opens the same one and must keep the quiet handler.
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&IgnoreAlsaError);
    }

    // ALSA's handler is variadic; the extra arguments are simply not read.
    [UnmanagedCallersOnly]
    private static void IgnoreAlsaError(byte* file, int line, byte* function, int error, byte* format) { }
}
