/*
 * Types the "shocks" catalogue, which Car.shock indexes, with -1 allowed.
 */
namespace Zandrovo.Game;

public sealed class Shock : Parts<ShockPart>;

public sealed class ShockPart : Part;
