namespace Zandrovo.Game;

/// <summary>A field of <see cref="Car"/> that holds an index into a part catalogue.</summary>
/// <param name="Name">The field's name.</param>
/// <param name="Catalogue">The class of the catalogue that it indexes.</param>
/// <param name="Of">The field itself.</param>
/// <param name="Lowest">-1, or 0 for what no car can be without.</param>
internal sealed record PartSlot(string Name, Type Catalogue, PartSlot.IndexField Of, int Lowest = -1)
{
    public static readonly IReadOnlyList<PartSlot> All =
    [
        new(nameof(Car.disc), typeof(Disc), car => ref car.disc),
        new(nameof(Car.engiene), typeof(Engiene), car => ref car.engiene),
        new(nameof(Car.exhaust), typeof(Exhaust), car => ref car.exhaust),
        new(nameof(Car.filter), typeof(Filter), car => ref car.filter),
        new(nameof(Car.nos), typeof(Nos), car => ref car.nos),
        new(nameof(Car.paint), typeof(Paint), car => ref car.paint, Lowest: 0),
        new(nameof(Car.wrap), typeof(Wraps), car => ref car.wrap),
        new(nameof(Car.sticker), typeof(Stickers), car => ref car.sticker),
        new(nameof(Car.shock), typeof(Shock), car => ref car.shock),
        new(nameof(Car.turbo), typeof(Turbo), car => ref car.turbo),
        new(nameof(Car.intake), typeof(Intake), car => ref car.intake),
        new(nameof(Car.leftWheel), typeof(Wheel), car => ref car.leftWheel, Lowest: 0),
        new(nameof(Car.rightWheel), typeof(Wheel), car => ref car.rightWheel, Lowest: 0),
        new(nameof(Car.universalSpoiler), typeof(Spoiler), car => ref car.universalSpoiler),
    ];

    public delegate ref int IndexField(Car car);

    public bool IsValid(Car car, Catalogues catalogues) => Of(car) >= Lowest && Of(car) < catalogues.PartsOf(Catalogue).Length;
}
