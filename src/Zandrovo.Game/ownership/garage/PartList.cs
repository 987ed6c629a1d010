namespace Scripts.Garage;

/// <summary>Builds every list of the parts screen and the garage.</summary>
internal static class PartList
{
    public static void Fill(SceneObject list, Template entry, IEnumerable<ListItem> items)
    {
        Clear(list);
        foreach (var item in items)
            entry.Spawn(list).Get<PartEntry>()!.Show(item);
    }

    public static void Clear(SceneObject list)
    {
        // Switched off too, because they are only destroyed at the end of the frame.
        foreach (var entry in list.Children)
            entry.SetActive(false);
        list.DestroyChildren();
    }
}
