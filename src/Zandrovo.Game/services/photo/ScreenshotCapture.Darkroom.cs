using System.Globalization;

// From the taken picture to the file.
public sealed partial class ScreenshotCapture
{
    private const int WatermarkMargin = 10;
    private const string NotSaved = "The photo could not be saved.";

    public string watermarkText = "Zandrovo";
    public Font? watermarkFont;
    public Color watermarkColor = Color.White;

    /// <summary>Raised with a line for the player: where the photo went, or why it did not.</summary>
    public event Action<string>? Reported;

    public void TestSaveTexture()
    {
        Log.Info("TestSaveTexture called");
        var picture = new Picture(100, 100);
        picture.Fill(Color.Red.ToPixel());
        SaveScreenshot(picture);
    }

    /// <param name="view">The camera's picture at the screen's size.</param>
    private void OnCompleteReadback(Picture view)
    {
        Log.Info("OnCompleteReadback called");
        try
        {
            var photo = view.Resized(view.Width / 2, view.Height / 2);
            ApplyWatermark(photo);
            SaveScreenshot(photo);
        }
        catch (Exception failure)
        {
            // Whatever went wrong, the player pressed the shutter and is owed an answer.
            Log.Error($"Error in OnCompleteReadback: {failure.Message}");
            Reported?.Invoke(NotSaved);
        }
    }

    private void ApplyWatermark(Picture tex)
    {
        Log.Info("Applying watermark - Start");
        try
        {
            // The nearest whole multiple of the pixel font's own size, so that its strokes stay even.
            var font = watermarkFont ?? Theme.Font(TextStyle.Body);
            var zoom = MathF.Max(1, MathF.Round(Math.Max(12, tex.Width / 20) / (float)font.Height));
            var corner = Matrix3x2.CreateScale(zoom)
                * Matrix3x2.CreateTranslation(tex.Width - WatermarkMargin, tex.Height - WatermarkMargin);
            font.Draw(new Painter(tex), watermarkText, -font.Measure(watermarkText), -font.Height, corner, watermarkColor.WithAlpha(0.5f));
            Log.Info("Watermark applied successfully");
        }
        catch (Exception failure)
        {
            // An unmarked photo is still the player's photo.
            Log.Error($"Error applying watermark: {failure.Message}");
        }
    }

    private void SaveScreenshot(Picture screenShot)
    {
        Log.Info("SaveScreenshot started");
        if (Array.TrueForAll(screenShot.Pixels, pixel => pixel.A == byte.MaxValue))
        {
            Log.Warning("Watermark not detected in the screenshot. Applying watermark again.");
            ApplyWatermark(screenShot);
        }

        var name = string.Create(CultureInfo.InvariantCulture, $"Screenshot_{Clock.Now:yyyy-MM-dd_HH-mm-ss}.png");
        var path = Path.Combine(Stage.Host.DataFolder, name);
        Log.Info($"Saving screenshot to: {path}");
        try
        {
            var png = screenShot.EncodePng(withAlpha: false);
            Log.Info("Screenshot encoded to PNG");
            SafeFile.Replace(path, png);
            Log.Info("Screenshot saved successfully");
            if (!File.Exists(path))
            {
                Log.Warning($"File not found at expected path: {path}");
                Reported?.Invoke(NotSaved);
                return;
            }

            Log.Info($"File verified at: {path}");
            Reported?.Invoke($"Saved in your data folder as\n{name}");
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error($"Error saving screenshot: {failure.Message}");
            Reported?.Invoke(NotSaved);
        }
    }
}
