/*
 * Types the "rear-bumpers" catalogue; PartKind finds the kind by this exact class.
 */
namespace Zandrovo.Game;

public sealed class BackBumper : Parts<BackBumperPart>;

public sealed class BackBumperPart : Part;
