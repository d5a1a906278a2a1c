using System.Globalization;

namespace Quorvane.RemoteConfig;

public enum RemoteConfigType
{
    BOOL,
    INT,
    STRING,
}

public sealed class RemoteConfigEntry
{
    public required string key;
    public required RemoteConfigType type;

    /// <summary>As the designer typed it.</summary>
    public required string defaultValue;

    /// <summary>The current value as text.</summary>
    public string value = "";

    /// <summary>Takes a bool, an int or a string.</summary>
    public void SetValue(IConvertible current) => value = current.ToString(CultureInfo.InvariantCulture);

    public bool IsValidDefaultValue() => ParseDefault() is not null;

    /// <summary>The default as a value of the entry's type, or nothing when it is not one.</summary>
    internal IConvertible? ParseDefault() =>
        type switch
        {
            RemoteConfigType.BOOL when bool.TryParse(defaultValue, out var flag) => flag,
            RemoteConfigType.INT when int.TryParse(defaultValue, CultureInfo.InvariantCulture, out var number) =>
                number,
            RemoteConfigType.STRING => defaultValue.Trim(),
            _ => null,
        };
}
