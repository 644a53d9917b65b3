using System.Text.Json;
using Soulfield.Engine.Content;
using Soulfield.Engine.Text;

namespace Soulfield.Game.Content;

/// <summary>
/// Reads one package file: { "assets": [...], "sections": { "name": [...] } }. Each asset names
/// its exact class in "kind", its asset name in "name", and its fields by their code names.
/// Every asset is created before any field is filled, so references may point forward in the file.
/// All problems of a file are reported together; a file with any problem yields no package.
/// </summary>
public sealed class PackageReader(ContentIndex shared, IconAtlases icons)
{
    /// <param name="purpose">The purpose the package is loaded for; a package whose own "purpose" names another is refused. Null takes any.</param>
    public ContentPackage Read(string displayName, ReadOnlySpan<byte> bytes, string? purpose = null)
    {
        var index = new ContentIndex(shared);
        var errors = new List<ContentError>();
        JsonDocument document;
        try
        {
            // A key written twice would leave one of the two values silently unused.
            document = JsonDocument.Parse(bytes.ToArray(), new JsonDocumentOptions { AllowTrailingCommas = false, AllowDuplicateProperties = false });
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
                        if (property.Value.ValueKind != JsonValueKind.String)
                            errors.Add(new ContentError(displayName, "", "purpose", "must be text"));
                        else if (purpose is not null && property.Value.GetString() != purpose)
                            errors.Add(new ContentError(displayName, "", "purpose",
                                $"the package says it is {LogText.Quote(property.Value.GetString())}, but the content list loads it as {LogText.Quote(purpose)}"));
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
            // A name is how everything else refers to an asset: a second one of the name would make
            // every reference to it a guess. It is left out, so references find the first alone.
            if (created.Any(c => c.Item1.name == asset.name))
            {
                errors.Add(new ContentError(file, asset.name, "name", $"{label} has the name of an earlier asset of this package"));
                continue;
            }
            index.Add(asset);
            created.Add((asset, json));
        }
    }
}
