namespace Zandrovo.Game;

/// <summary>A field that only the catalogue's copy of a record has: the save file neither writes nor reads it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotSavedAttribute : Attribute;
