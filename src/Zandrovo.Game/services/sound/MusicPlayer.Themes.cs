// The colours of the panel's body and of its buttons. A choice lasts beyond the run only once it is saved.
public sealed partial class MusicPlayer
{
    private const string BodyColorKey = "BodyColorIndex";
    private const string ButtonColorKey = "ButtonColorIndex";

    public required Image[] bodyImages;
    public required Image[] buttonImages;
    public IReadOnlyList<Color> colorOptions = [Color.Red, Color.Blue, Color.Green, Color.Yellow, new(1, 0, 1)];
    public required Button bodyColorButton;
    public required Button buttonColorButton;
    public required Button saveColorButton;

    private int bodyColorIndex;
    private int buttonColorIndex;

    /// <summary>
    /// Wraps round: with five colours, index 4 goes to 0. The list must not be empty, or the
    /// remainder throws.
    /// </summary>
    public void ChangeBodyColor() => Recolour(bodyImages, ref bodyColorIndex, (bodyColorIndex + 1) % colorOptions.Count);

    public void ChangeButtonColor() => Recolour(buttonImages, ref buttonColorIndex, (buttonColorIndex + 1) % colorOptions.Count);

    public void SaveColorState()
    {
        Preferences.SetInt(BodyColorKey, bodyColorIndex);
        Preferences.SetInt(ButtonColorKey, buttonColorIndex);
        Preferences.Flush();
        Log.Info("Color state saved!");
    }

    /// <summary>
    /// Needs both keys. Otherwise the images keep the colours they have while both indices stay 0,
    /// so the first press picks index 1.
    /// </summary>
    private void LoadColorState()
    {
        if (!Preferences.HasKey(BodyColorKey) || !Preferences.HasKey(ButtonColorKey))
            return;

        Recolour(bodyImages, ref bodyColorIndex, Preferences.GetInt(BodyColorKey));
        Recolour(buttonImages, ref buttonColorIndex, Preferences.GetInt(ButtonColorKey));
    }

    private void Recolour(Image[] images, ref int chosen, int index)
    {
        // As uint, -1 becomes 4294967295, so one comparison rejects negative and too large
        // indices. A saved index can be out of range if the list has since become shorter; the
        // colour and the chosen index then stay unchanged.
        if ((uint)index >= colorOptions.Count)
            return;

        chosen = index;
        foreach (var image in images)
            image.Color = colorOptions[index];
    }
}
