namespace Zandrovo.Studio.Sound;

/// <summary>Some bars of a song. Whatever is left unset stays silent, except the pad, which always holds the chords.</summary>
internal sealed record Section(string Chords)
{
    public Progression Progression => new(Chords);

    /// <summary>In the notation of <see cref="Phrase"/>.</summary>
    public string? Melody { get; init; }

    public Instrument Lead { get; init; } = Instruments.Chip;

    /// <summary>A second player of the melody, and how many semitones away it plays.</summary>
    public (Instrument Instrument, int Semitones)? Doubling { get; init; }

    /// <summary>One bar of <see cref="Chord.Degree"/> numbers.</summary>
    public string? Bass { get; init; }

    /// <summary>One bar of <see cref="Chord.Rung"/> numbers: an arpeggio, or stabs when joined by "+".</summary>
    public string? Figure { get; init; }

    public Instrument Accompanist { get; init; } = Instruments.Pluck;

    /// <summary>How loud the pad is, one being usual.</summary>
    public double Pad { get; init; } = 1;

    public Beat Beat { get; init; } = new();

    public bool OpensWithCrash { get; init; }
}
