namespace Zandrovo.Game;

/// <summary>Where the store asks its question and gives its answers.</summary>
public sealed record MessagePanel(SceneObject panelObject, Label messageText, Button yesButton, Button noButton);
