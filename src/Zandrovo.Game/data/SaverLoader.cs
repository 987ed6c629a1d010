using System.Text;
using System.Text.Json;

namespace Scripts.SaveLoad;

/// <summary>Reads and writes records in the save file's form. Failures are left to the caller.</summary>
public static class SaverLoader
{
    /// <summary>The record in a file, or a new one when there is no such file.</summary>
    public static T LoadData<T>(string filePath) where T : new() => File.Exists(filePath) ? Parse<T>(File.ReadAllBytes(filePath)) : new T();

    public static T Parse<T>(ReadOnlySpan<byte> json) =>
        JsonSerializer.Deserialize<T>(ReadableJson.WithoutMark(json), SaveFormat.Options)
        ?? throw new JsonException("The text holds no record.");

    public static T Parse<T>(string json) => Parse<T>(Encoding.UTF8.GetBytes(json));

    public static byte[] Format<T>(T data) => JsonSerializer.SerializeToUtf8Bytes(data, SaveFormat.Options);

    /// <summary>The same JSON with no blanks or line breaks.</summary>
    public static string FormatCompact<T>(T data) => JsonSerializer.Serialize(data, SaveFormat.Compact);

    public static void SaveData<T>(string filePath, T data) => SafeFile.Replace(filePath, Format(data));

    public static void DeleteData(string filePath) => File.Delete(filePath);

    public static bool IsReadFailure(Exception failure) => failure is JsonException || SafeFile.IsFileFailure(failure);
}
