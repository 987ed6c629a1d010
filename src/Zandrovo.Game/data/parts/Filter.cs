/*
 * Types the "filters" catalogue, which Car.filter indexes; entries add hp.
 */
namespace Zandrovo.Game;

public sealed class Filter : Parts<FilterPart>;

public sealed class FilterPart : Part
{
    public int hp;
}
