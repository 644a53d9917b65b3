using System.Text.Json;
using Soulfield.Engine.Content;

namespace Soulfield.Game.Content;

/// <summary>
/// Reads one package file: { "assets": [...], "sections": { "name": [...] } }. Each asset names
/// its exact class in "kind", its asset name in "name", and its fields by their code names.
/// Every asset is created before any field is filled, so references may point forward in the file.
/// All problems of a file are reported together; a file with any problem yields no package.
/// </summary>
public sealed class PackageReader(ContentIndex shared, IconAtlases icons)
{
    public ContentPackage Read(string displayName, ReadOnlySpan<byte> bytes)
    {
        var index = new ContentIndex(shared);
        var errors = new List<ContentError>();
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes.ToArray(), new JsonDocumentOptions { AllowTrailingCommas = false });
        }
        catch (JsonException e)
        {
            throw new ContentException([new ContentError(displayName, "", "", "not valid JSON: " + e.Message)]);
        }
        using (document)
        {
            var created = new List<(DataAsset asset, JsonElement json)>();
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                throw new ContentException([new ContentError(displayName, "", "", "a package is a JSON object with \"assets\"")]);
            foreach (var property in root.EnumerateObject())
            {
                switch (property.Name)
                {
                    case "purpose":
                        break;
                    case "assets":
                        CreateAll(index, displayName, property.Value, "assets", created, errors);
                        break;
                    case "sections":
                        if (property.Value.ValueKind != JsonValueKind.Object)
                        {
                            errors.Add(new ContentError(displayName, "", "sections", "must be an object of named asset lists"));
                            break;
                        }
                        foreach (var section in property.Value.EnumerateObject())
                            CreateAll(index, displayName, section.Value, "sections." + section.Name, created, errors);
                        break;
                    default:
                        errors.Add(new ContentError(displayName, "", property.Name, "unknown key of a package"));
                        break;
                }
            }
            // Plain values first, so keys built from them (a skill's class in its skill ID) are in place
            // before any reference is looked up; their problems are reported by the full pass.
            foreach (var (asset, json) in created)
                new ValueReader(index, icons, displayName, asset.name, new List<ContentError>()).FillPlainFields(asset, json);
            foreach (var (asset, json) in created)
            {
                var values = new ValueReader(index, icons, displayName, asset.name, errors);
                values.FillFields(asset, json, "");
            }
            if (errors.Count > 0) throw new ContentException(errors);
            shared.Merge(index);
            return new ContentPackage(displayName, created.Select(c => c.asset).ToList());
        }
    }

    private static void CreateAll(ContentIndex index, string file, JsonElement list, string listName, List<(DataAsset, JsonElement)> created, List<ContentError> errors)
    {
        if (list.ValueKind != JsonValueKind.Array)
        {
            errors.Add(new ContentError(file, "", listName, "must be a list of assets"));
            return;
        }
        var position = 0;
        foreach (var json in list.EnumerateArray())
        {
            var label = $"{listName}[{position++}]";
            if (ValueReader.CreateAsset(json, typeof(DataAsset), out var problem) is not { } asset)
            {
                errors.Add(new ContentError(file, json.ValueKind == JsonValueKind.Object && json.TryGetProperty("name", out var n) ? n.ToString() : label, "kind", problem));
                continue;
            }
            index.Add(asset);
            created.Add((asset, json));
        }
    }
}
