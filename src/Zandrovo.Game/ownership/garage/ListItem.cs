namespace Scripts.Garage;

/// <summary>What one entry of a list of parts shows and does.</summary>
/// <param name="Picture">The part's picture.</param>
/// <param name="Label">The text with it.</param>
/// <param name="Tap">What a tap on the entry does.</param>
/// <param name="IsFitted">Whether the part is on the car; asked again after every change.</param>
public readonly record struct ListItem(Sprite Picture, string Label, Action? Tap = null, Func<bool>? IsFitted = null);
