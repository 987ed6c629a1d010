namespace Zandrovo.Studio.Sound;

/// <summary>A track of the soundtrack. The title names the file, and is what the player reads.</summary>
internal abstract class Song(string title, Tempo tempo) : IRecipe
{
    /// <summary>The sections in playing order. The last should lead back into the first.</summary>
    protected abstract Section[] Form { get; }

    public void Bake(Oven oven) => oven.Save($"audio/music/{title}.wav", AudioFile.Adpcm(new Mixer(tempo, Form).MixDown()));
}
