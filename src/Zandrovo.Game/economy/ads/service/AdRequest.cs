/*
 * Carries what a load asks for; LocalAdService reads Kind and UnitId.
 */
namespace Zandrovo.Game;

public sealed record AdRequest(AdKind Kind, string UnitId, IReadOnlyList<string> Keywords);
