namespace Zandrovo.Game;

/// <summary>A part: both the catalogue's entry and the player's copy, whose two flags hold for all the player's cars.</summary>
public class Part
{
    public string? name;

    /// <summary>Shown in the lists, which name the part after it, and on the car if the part is visible there.</summary>
    [NotSaved] public Sprite previewImage = null!;
    public int price;
    public bool isBought;
    public bool isEquipped;
}
