namespace Zandrovo.Runtime;

/// <summary>The machine's figures. One that the system does not give is 0.</summary>
public interface IDevice
{
    /// <summary>The level runs from 0 to 1. A machine without a battery counts as full and charging.</summary>
    (float Level, bool IsCharging) Battery { get; }

    int ProcessorMegahertz { get; }

    int MemoryMegabytes { get; }

    int GraphicsMemoryMegabytes { get; }

    bool IsNetworkReachable { get; }
}
