/*
 * Answers questions about the hardware from settable values, so that a run does not depend on the
 * real machine.
 */
namespace Zandrovo.Tools;

public sealed class FakeDevice : IDevice
{
    public (float Level, bool IsCharging) Battery { get; set; } = (1, true);

    public int ProcessorMegahertz { get; set; } = 3200;

    public int MemoryMegabytes { get; set; } = 16384;

    public int GraphicsMemoryMegabytes { get; set; } = 4096;

    public bool IsNetworkReachable { get; set; } = true;
}
