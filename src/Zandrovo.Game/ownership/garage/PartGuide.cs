namespace Scripts.Garage;

/// <summary>How the parts screen and the garage present one kind of part.</summary>
public sealed class PartGuide
{
    /// <summary>The name of the kind's catalogue file.</summary>
    public required string kind;
    public required string tab;
    public required Sprite icon;
    public Fitting fitting;

    /// <summary>What such a part does for a car, in two short lines.</summary>
    public required string note;

    /// <summary>In the order of the tabs.</summary>
    public static IReadOnlyList<PartGuide> All => CatalogueReader.Load<PartGuide[]>("part-guide.json");

    public Parts Catalogue => Catalogues.Current.Get(PartKind.All.First(each => each.File == kind));

    public static PartGuide Of(Parts parts) => All.First(guide => guide.Catalogue == parts);
}
