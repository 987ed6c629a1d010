/*
 * Answers the game's questions about the machine: battery, processor speed, memory, graphics
 * memory and network. Each property asks the system anew when it is read, and nothing is kept
 * between reads. The three private readers, for text files, the registry and sysctl, answer 0
 * where there is no figure, and the properties convert what they get from the source's own unit.
 */
using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Microsoft.Win32;

namespace Zandrovo.Desktop;

/// <summary>Asks the system for its figures, each where that system keeps it.</summary>
internal sealed unsafe partial class DesktopDevice : IDevice
{
    private const long Megabyte = 1024 * 1024;
    private const string WindowsProcessor = @"HKEY_LOCAL_MACHINE\HARDWARE\DESCRIPTION\System\CentralProcessor\0";
    /// <summary>
    /// Ends in three zeros, so that one more digit from 0 to 3 makes a subkey name such as 0002.
    /// </summary>
    private const string WindowsDisplayAdapter =
        @"HKEY_LOCAL_MACHINE\SYSTEM\CurrentControlSet\Control\Class\{4d36e968-e325-11ce-bfc1-08002be10318}\000";

    public (float Level, bool IsCharging) Battery
    {
        get
        {
            int percent;
            var state = SDL_GetPowerInfo(null, &percent);
            // A negative percentage means that none is known, and counts as full. Any state but
            // running on the battery counts as charging, a machine without one included.
            return (percent < 0 ? 1 : percent / 100f, state != SDL_PowerState.SDL_POWERSTATE_ON_BATTERY);
        }
    }

    /// <summary>
    /// macOS answers in hertz and cpuinfo_max_freq in kilohertz, so 3600000 there gives 3600. Where
    /// that file gives nothing, the current speed in /proc/cpuinfo serves.
    /// </summary>
    public int ProcessorMegahertz => (int)(
        OperatingSystem.IsWindows() ? RegistryNumber(WindowsProcessor, "~MHz")
        : OperatingSystem.IsMacOS() ? MacNumber("hw.cpufrequency") / 1e6
        : NumberIn("/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq") is > 0 and var kilohertz ? kilohertz / 1000
        : NumberIn("/proc/cpuinfo", "cpu MHz"));

    public int MemoryMegabytes => SDL_GetSystemRAM();

    /// <summary>The largest of the first few adapters. macOS, and most drivers on Linux, give no figure.</summary>
    public int GraphicsMemoryMegabytes => (int)(Enumerable.Range(0, 4).Max(adapter => OperatingSystem.IsWindows()
        ? RegistryNumber(WindowsDisplayAdapter + adapter, "HardwareInformation.qwMemorySize")
        : NumberIn($"/sys/class/drm/card{adapter}/device/mem_info_vram_total")) / Megabyte);

    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>The number on the first line of a file that starts with a key, after any colon.</summary>
    private static double NumberIn(string path, string key = "")
    {
        try
        {
            // The empty key matches any first line, and a line without a colon is parsed whole.
            // With no matching line the text is null, which fails to parse and gives 0.
            var text = File.ReadLines(path).FirstOrDefault(line => line.StartsWith(key))?.Split(':')[^1];
            return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                ? number
                : 0;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            return 0;
        }
    }

    private static double RegistryNumber(string key, string name)
    {
        try
        {
            // A missing key or value comes back as null, and text or bytes match neither type, so
            // all of these give 0.
            return OperatingSystem.IsWindows() && Registry.GetValue(key, name, null) is (int or long) and var number
                ? Convert.ToDouble(number, CultureInfo.InvariantCulture)
                : 0;
        }
        catch (System.Security.SecurityException)
        {
            return 0;
        }
    }

    private static double MacNumber(string name)
    {
        // The length tells sysctl how much room there is. The value starts at zero, so a shorter
        // answer leaves no stray upper bytes.
        var (value, length) = (0L, (nuint)sizeof(long));
        return sysctlbyname(name, ref value, ref length, 0, 0) == 0 ? value : 0;
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int sysctlbyname(string name, ref long value, ref nuint length, nint newValue, nuint newLength);
}
