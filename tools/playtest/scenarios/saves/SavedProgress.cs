using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pilferox.Playtest;

/// <summary>
/// What the player has at this moment, read from the running game and not from its save. It takes in every field of
/// the profile, so that one which is added and never saved is missed after a restart.
/// </summary>
sealed class SavedProgress
{
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>These belong to the scene, and end with it.</summary>
    static readonly string[] Passing = [nameof(BoosterProfiles.goldRateBooster), nameof(BoosterProfiles.speedRateAI)];

    readonly Dictionary<string, string> values = [];

    public SavedProgress()
    {
        Add(JsonSerializer.SerializeToNode(The.Profile, WithFields)!);
        foreach (var slot in The.House.slots)
            values[$"slot {slot.Id}"] =
                $"{(slot.unlock ? "open" : "locked")}, "
                + (slot.IsOccupied ? $"{slot.curQuibbletChar.type} with ${slot.currentMoney}" : "empty");
    }

    /// <summary>Waits for a game that has been started anew, and fails unless it has all this.</summary>
    public void CheckRestored(Play play)
    {
        play.WaitUntil(() => GameController.Exists, seconds: 20);
        var restored = new SavedProgress().values;
        foreach (var (name, value) in values)
            play.CheckEqual(value, restored.GetValueOrDefault(name), $"{name} after the restart");
    }

    void Add(JsonNode node)
    {
        if (node is not JsonObject fields)
            values[node.GetPath()] = node.ToJsonString();
        else
            foreach (var (_, field) in fields.ExceptBy(Passing, field => field.Key))
                Add(field!);
    }
}
