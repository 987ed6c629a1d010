/*
 * Types the "intakes" catalogue, which Car.intake indexes, with -1 allowed.
 */
namespace Zandrovo.Game;

public sealed class Intake : Parts<IntakePart>;

public sealed class IntakePart : Part;
