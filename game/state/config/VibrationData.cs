namespace Pilferox;

/// <param name="HapticTypes">What plays on a device too old for a continuous haptic.</param>
public sealed record VibraUnit(float intensity, float sharpness, float duration, HapticPattern HapticTypes)
{
    public bool mono;
    public bool alsoBunble;
}

/// <summary>The haptic presets. Only the switch in the settings silences them.</summary>
public sealed class VibrationData
{
    public Dictionary<VibraType, VibraUnit> VibraUnits = [];
    public bool isActive = true;

    public void SetVibra(VibraType vibraType)
    {
        if (The.Game.settingData.IsVibraOn && VibraUnits.TryGetValue(vibraType, out var unit))
            Device.Haptics.PlayContinuous(unit.intensity, unit.sharpness, unit.duration, unit.HapticTypes);
    }

    /// <summary>Flips <see cref="isActive"/>, which silences nothing.</summary>
    public bool ChangeVibra() => isActive = !isActive;
}
