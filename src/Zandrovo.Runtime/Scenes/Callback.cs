/*
 * Tells Component.Call which overridable method to run, with exceptions logged.
 */
namespace Zandrovo.Runtime;

internal enum Callback
{
    Create,
    Enable,
    Start,
    FixedStep,
    Frame,
    LateFrame,
    Disable,
    Destroy,
}
