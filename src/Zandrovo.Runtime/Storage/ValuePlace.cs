namespace Zandrovo.Runtime;

/// <summary>
/// Where a value sits in one of the player's files, as its faults name it: a member of the record ("coins"), an element of
/// one of the record's lists ("cars[2]"), or a member inside such an element ("cars[2]: paint").
/// </summary>
/// <param name="Top">The member of the record that holds the value; null for the record itself.</param>
/// <param name="Index">The element of that member's list, if the value is in one.</param>
/// <param name="Member">The innermost member below the record's own, if any.</param>
public readonly record struct ValuePlace(string? Top, int? Index, string? Member)
{
    public static ValuePlace Record => default;

    /// <summary>The place of a member of the value here.</summary>
    public ValuePlace Into(string member) => Top is null ? new(member, null, null) : this with { Member = member };

    /// <summary>The place of an element of the list here: a list of the record's own members counts its elements.</summary>
    public ValuePlace At(int element) => Top is not null && Index is null && Member is null ? this with { Index = element } : this;

    public override string ToString() =>
        (Top ?? "the record") + (Index is { } index ? $"[{index}]" : "") + (Member is { } member ? $": {member}" : "");
}
