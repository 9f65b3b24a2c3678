using System.Buffers.Binary;
using System.Text.Json;

namespace Ruvo.Game.Characters.Models;

// What an avatar file says beyond VRM, in glTF node extras: variants that start hidden
// ({"active": false}) and, on the player, {"ruvo": {partsChangers, materialIndexTop,
// materialIndexPants, costumeMaterials: [{name, mat, bodyMat}]}} with material names.
public sealed class AvatarExtras
{
    public readonly record struct Costume(string Name, string Mat, string BodyMat);

    public HashSet<string> HiddenNodes { get; } = new(StringComparer.Ordinal);
    public List<string> PartsChangers { get; } = [];
    public int? MaterialIndexTop { get; private set; }
    public int? MaterialIndexPants { get; private set; }
    public List<Costume> CostumeMaterials { get; } = [];

    const uint GLB_MAGIC = 0x46546C67;
    const uint JSON_CHUNK = 0x4E4F534A;

    // Empty extras for a file without any (or one that is not a binary glTF: the VRM loader
    // reports that on its own).
    public static AvatarExtras Read(ReadOnlySpan<byte> glb)
    {
        var extras = new AvatarExtras();
        if (glb.Length < 20 || BinaryPrimitives.ReadUInt32LittleEndian(glb) != GLB_MAGIC
            || BinaryPrimitives.ReadUInt32LittleEndian(glb[16..]) != JSON_CHUNK)
            return extras;
        uint length = BinaryPrimitives.ReadUInt32LittleEndian(glb[12..]);
        if (length > glb.Length - 20)
            return extras;
        try
        {
            using var json = JsonDocument.Parse(glb.Slice(20, (int)length).ToArray());
            if (json.RootElement.TryGetProperty("nodes", out var nodes) && nodes.ValueKind == JsonValueKind.Array)
                foreach (var node in nodes.EnumerateArray())
                    extras.ReadNode(node);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // A broken file (bad JSON, a text that is no UTF-16) is the VRM loader's to report;
            // it has no extras here.
        }
        return extras;
    }

    void ReadNode(JsonElement node)
    {
        if (node.ValueKind != JsonValueKind.Object || !node.TryGetProperty("extras", out var e) || e.ValueKind != JsonValueKind.Object)
            return;
        if (e.TryGetProperty("active", out var active) && active.ValueKind == JsonValueKind.False
            && node.TryGetProperty("name", out var name) && name.ValueKind == JsonValueKind.String)
            HiddenNodes.Add(name.GetString()!);
        if (e.TryGetProperty("ruvo", out var ruvo) && ruvo.ValueKind == JsonValueKind.Object)
            ReadOutfit(ruvo);
    }

    void ReadOutfit(JsonElement ruvo)
    {
        if (ruvo.TryGetProperty("partsChangers", out var changers) && changers.ValueKind == JsonValueKind.Array)
            foreach (var c in changers.EnumerateArray())
                if (c.ValueKind == JsonValueKind.String)
                    PartsChangers.Add(c.GetString()!);
        MaterialIndexTop = Int(ruvo, "materialIndexTop");
        MaterialIndexPants = Int(ruvo, "materialIndexPants");
        if (ruvo.TryGetProperty("costumeMaterials", out var costumes) && costumes.ValueKind == JsonValueKind.Array)
            foreach (var c in costumes.EnumerateArray())
                if (c.ValueKind == JsonValueKind.Object && Text(c, "name") is { Length: > 0 } itemName)
                    CostumeMaterials.Add(new Costume(itemName, Text(c, "mat") ?? "", Text(c, "bodyMat") ?? ""));
    }

    static int? Int(JsonElement o, string key) =>
        o.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int i) ? i : null;

    static string? Text(JsonElement o, string key) =>
        o.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;
}
