namespace Scripts.Race;

/// <summary>What a lost race is put down to; more than one may be.</summary>
[Flags]
public enum LossCause
{
    None = 0,

    /// <summary>The rival wound up for so long before START that even a perfect race from there would have lost.</summary>
    Wait = 1,

    /// <summary>An upshift was early or late, none was made, or the car was left past the green band below top gear.</summary>
    Shifting = 2,

    /// <summary>The gas was let go for a long stretch after the engine ran.</summary>
    Gas = 4,
}
