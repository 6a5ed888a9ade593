using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Sudoku.Platform.Sdk;

namespace Sudoku.Platform.Configuring;

/// <summary>Lays configuration files over one another, key by key, and refuses whatever it does not know.</summary>
/// <param name="remoteKeys">The keys that the <c>remote</c> section may hold.</param>
public sealed class ConfigurationReader(IReadOnlyDictionary<string, RemoteKind> remoteKeys)
{
    private static readonly JsonDocumentOptions Syntax = new() { AllowDuplicateProperties = false };

    private static readonly JsonSerializerOptions Mapping = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    /// <summary>A later file replaces the keys of an earlier one; its null takes a key away.</summary>
    /// <exception cref="ConfigurationException">A file is malformed, or holds an unknown key or a wrong type.</exception>
    public Configuration Read(params IEnumerable<ConfigurationFile> layers)
    {
        JsonObject merged = [];
        foreach (var layer in layers)
        {
            Overlay(merged, Parse(layer), typeof(Configuration), layer.Name, prefix: "");
        }

        return merged.Deserialize<Configuration>(Mapping)!;
    }

    private static JsonObject Parse(ConfigurationFile file)
    {
        try
        {
            var root = JsonNode.Parse(file.Text, documentOptions: Syntax) as JsonObject
                ?? throw new ConfigurationException(file.Name, "must hold one JSON object");

            // Texts are decoded only when they are used, so a broken escape would otherwise surface in the running game.
            _ = root.ToJsonString();
            return root;
        }
        catch (InvalidOperationException error)
        {
            throw new ConfigurationException(file.Name, $"malformed JSON: {error.Message}");
        }
        catch (JsonException error)
        {
            throw new ConfigurationException(
                file.Name, error.LineNumber is { } line ? $"malformed JSON in line {line + 1}" : error.Message);
        }
    }

    private void Overlay(JsonObject target, JsonObject layer, Type section, string file, string prefix)
    {
        foreach (var (key, value) in layer)
        {
            string path = prefix + key;
            var type = TypeOf(section, key) ?? throw new ConfigurationException(file, $"unknown key \"{path}\"");
            if (value is null)
            {
                target.Remove(key);
            }
            else if (value is JsonObject inner && IsSection(type))
            {
                Overlay((target[key] ??= new JsonObject()).AsObject(), inner, type, file, path + ".");
            }
            else if (section == typeof(RemoteSection) ? remoteKeys[key].Accepts(value) : Fits(value, type))
            {
                target[key] = value.DeepClone();
            }
            else
            {
                throw new ConfigurationException(file, $"\"{path}\" has a value of the wrong type");
            }
        }
    }

    private Type? TypeOf(Type section, string key)
    {
        if (section == typeof(RemoteSection))
        {
            return remoteKeys.ContainsKey(key) ? typeof(JsonElement) : null;
        }

        return Mapping.GetTypeInfo(section).Properties.FirstOrDefault(p => p.Name == key && p.Set is not null)?.PropertyType;
    }

    private static bool IsSection(Type type) =>
        type == typeof(RemoteSection) || Mapping.GetTypeInfo(type).Kind == JsonTypeInfoKind.Object;

    private static bool Fits(JsonNode value, Type type)
    {
        try
        {
            value.Deserialize(type, Mapping);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
