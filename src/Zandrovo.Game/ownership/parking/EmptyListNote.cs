namespace Scripts.Parking_Scripts;

/// <summary>Shows a note in place of a list that has no entries.</summary>
public sealed class EmptyListNote : Component
{
    public required SceneObject entries;
    public required SceneObject note;

    protected override void OnLateFrame() => note.SetActive(entries.Children.Count == 0);
}
