namespace Zandrovo.Studio.Sound;

/// <summary>Records a song's sections onto tracks and mixes those down to stereo.</summary>
internal sealed class Mixer
{
    // The music sits under the effects, with room to spare for the encoder's overshoot.
    private const double Peak = 0.27;

    private readonly Tempo tempo;
    private readonly Clip lead, figure, pad, bass, drums;

    public Mixer(Tempo tempo, IReadOnlyList<Section> sections)
    {
        this.tempo = tempo;
        Clip Track() => Clip.Silence(tempo.TimeOf(sections.Sum(section => section.Progression.Steps)));
        (lead, figure, pad, bass, drums) = (Track(), Track(), Track(), Track(), Track());

        var step = 0;
        foreach (var section in sections)
        {
            Record(section, tempo.TimeOf(step));
            step += section.Progression.Steps;
        }
    }

    public Clip[] MixDown()
    {
        Clip[] sides = [Side(leadEcho: 3, figureEcho: 2, padDelay: 0, hall: 1.7), Side(4, 3, 0.017, 1.93)];
        var gain = Peak / sides.Max(side => side.Peak);
        return [.. sides.Select(side => side.Scaled(gain))];
    }

    private void Record(Section section, double at)
    {
        // Parts are levelled by their average power, so any instrument can take any part without upsetting the balance.
        void Take(Clip track, Phrase phrase, Instrument instrument, double level)
        {
            var take = phrase.Play(instrument, tempo);
            track.Add(take, at, level / take.Rms);
        }

        var chords = section.Progression;
        Take(pad, chords.Held(), Instruments.Pad, 0.065 * section.Pad);
        drums.Add(section.Beat.Play(chords.Steps, tempo), at);
        if (section.OpensWithCrash)
            drums.Add(Beat.Crash, at, 0.2);
        if (section.Bass is { } bassLine)
            Take(bass, chords.Follow(bassLine, (chord, degree) => chord.Degree(degree)), Instruments.Bass, 0.135);
        if (section.Figure is { } rungs)
            Take(figure, chords.Follow(rungs, (chord, rung) => chord.Rung(rung)), section.Accompanist, 0.06);
        if (section.Melody is not { } melody)
            return;

        Take(lead, Phrase.Parse(melody), section.Lead, 0.13);
        if (section.Doubling is var (instrument, semitones))
            Take(lead, Phrase.Parse(melody).Transposed(semitones), instrument, 0.055);
    }

    /// <summary>The two sides differ only in their delays (echoes count in sixteenths), which keeps the mix whole in mono.</summary>
    private Clip Side(int leadEcho, int figureEcho, double padDelay, double hall)
    {
        var band = lead.Echoed(leadEcho * tempo.Step, 0.26)
            .Add(figure.Echoed(figureEcho * tempo.Step, 0.4))
            .Add(pad.Shaped(Breathing), padDelay)
            .Add(drums, gain: 0.3);
        return band.Hall(hall).Scaled(0.45).Add(band).Add(drums, gain: 0.7).Add(bass).HighPass(35).Driven(1.2).Faded(0.005, 0.3);
    }

    // The pad ducks on every beat, which leaves room for the drums and gives it a pulse.
    private double Breathing(double time) => 1 - 0.4 * Envelope.Gate(time % (4 * tempo.Step), 0.01, 0.03, 2 * tempo.Step);
}
