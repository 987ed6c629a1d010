namespace Zandrovo.Game;

/// <summary>The downloaded welcome notice.</summary>
public sealed class WelcomeData
{
    public string? text = "";
    public string? ImageURL = "";
}
