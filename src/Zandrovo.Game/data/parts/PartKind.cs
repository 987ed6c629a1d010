namespace Zandrovo.Game;

/// <summary>One of the eighteen kinds of part: its catalogue's class and file, and the player's list of it.</summary>
public sealed record PartKind(Type Catalogue, string File, PartKind.ListField ListOf)
{
    public static readonly IReadOnlyList<PartKind> All =
    [
        new(typeof(Disc), "discs", player => ref player.discs),
        new(typeof(Engiene), "engines", player => ref player.engienes),
        new(typeof(Exhaust), "exhausts", player => ref player.exhausts),
        new(typeof(Filter), "filters", player => ref player.filters),
        new(typeof(Intake), "intakes", player => ref player.intakes),
        new(typeof(Nos), "nitro", player => ref player.nos),
        new(typeof(Oil), "oils", player => ref player.oils),
        new(typeof(Others), "others", player => ref player.others),
        new(typeof(Paint), "paints", player => ref player.paints),
        new(typeof(Shock), "shocks", player => ref player.shocks),
        new(typeof(Turbo), "turbos", player => ref player.turbo),
        new(typeof(Wheel), "wheels", player => ref player.wheels),
        new(typeof(Spoiler), "spoilers", player => ref player.spoiler),
        new(typeof(FrontBumper), "front-bumpers", player => ref player.frontBumper),
        new(typeof(BackBumper), "rear-bumpers", player => ref player.backBumper),
        new(typeof(Skirt), "skirts", player => ref player.skirt),
        new(typeof(Stickers), "stickers", player => ref player.stickerDatas),
        new(typeof(Wraps), "wraps", player => ref player.wrapDatas),
    ];

    public delegate ref Part[] ListField(Player player);

    /// <summary>The kind that a catalogue's exact class names, or null for a paint or wrap table.</summary>
    public static PartKind? Of(Parts parts) => All.FirstOrDefault(kind => kind.Catalogue == parts.GetType());
}
