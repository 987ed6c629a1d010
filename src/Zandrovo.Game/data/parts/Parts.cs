namespace Zandrovo.Game;

/// <summary>A catalogue of parts. Its exact class names the kind.</summary>
public abstract class Parts
{
    public string name = "";

    internal virtual Part[] Entries => [];
}

public abstract class Parts<TPart> : Parts where TPart : Part
{
    public TPart[] parts = [];

    internal override Part[] Entries => parts;
}
