using System.Text.Json.Serialization;

namespace Scripts.Garage;

/// <summary>How a kind of part gets onto a car.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<Fitting>))]
public enum Fitting
{
    FromItsList,
    OnTheBody,

    /// <summary>It can only be collected: a car wears its own model's piece instead.</summary>
    Never,
}
