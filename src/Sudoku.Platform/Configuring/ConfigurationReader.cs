using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using Sudoku.Platform.Mediation;
using Sudoku.Platform.Sdk;

namespace Sudoku.Platform.Configuring;

/// <summary>
/// Lays configuration files over one another, key by key, and refuses whatever it does not know or cannot serve. It maps
/// the few kinds of value by hand, since waking the general serializer would take a third of the time to the first frame.
/// </summary>
/// <param name="remoteKeys">The keys that the <c>remote</c> section may hold.</param>
/// <param name="outOfRange">
/// Given a key, such as "device.date", and its value of the right type: null when the value can be served, and otherwise
/// why not, naming the key and its range.
/// </param>
public sealed class ConfigurationReader(
    IReadOnlyDictionary<string, RemoteKind> remoteKeys, Func<string, JsonElement, string?>? outOfRange = null)
{
    /// <summary>
    /// The most objects and lists that a configuration may nest inside one another; the records need fewer than ten.
    /// </summary>
    public const int MostDepth = 64;

    /// <summary>A later file replaces the keys of an earlier one; its null takes a key away.</summary>
    /// <exception cref="ConfigurationException">
    /// A file is malformed, or holds an unknown key, a wrong type or a value out of range.
    /// </exception>
    public Configuration Read(params IEnumerable<ConfigurationFile> layers)
    {
        Configuration merged = new();
        foreach (var layer in layers)
        {
            Overlay(merged, Parse(layer), layer.Name, prefix: "");
        }

        return merged;
    }

    private static JsonElement Parse(ConfigurationFile file)
    {
        try
        {
            var root = JsonElement.Parse(
                file.Text, new JsonDocumentOptions { AllowDuplicateProperties = false, MaxDepth = MostDepth });

            // Texts are decoded only when they are used, so a broken escape would otherwise surface in the running game.
            using Utf8JsonWriter decoder = new(Stream.Null);
            root.WriteTo(decoder);
            return root.ValueKind == JsonValueKind.Object
                ? root
                : throw new ConfigurationException(file.Name, "must hold one JSON object");
        }
        catch (InvalidOperationException error)
        {
            throw new ConfigurationException(file.Name, $"malformed JSON: {error.Message}");
        }
        catch (JsonException error)
        {
            throw new ConfigurationException(
                file.Name,
                error.LineNumber is not { } line ? error.Message
                : NestsTooDeep(file.Text)
                    ? $"nested more than {MostDepth} deep in line {line + 1}; the game reads at most {MostDepth} levels"
                    : $"malformed JSON in line {line + 1}");
        }
    }

    /// <summary>Whether the text nests more objects and lists than the parser takes, before it makes any other mistake.</summary>
    private static bool NestsTooDeep(string text)
    {
        Utf8JsonReader reader = new(Encoding.UTF8.GetBytes(text), new JsonReaderOptions { MaxDepth = MostDepth + 1 });
        try
        {
            while (reader.Read())
            {
                if (reader.CurrentDepth >= MostDepth)
                {
                    return true;
                }
            }
        }
        catch (JsonException)
        {
            // A mistake above the depth that the parser takes.
        }

        return false;
    }

    private void Overlay(IConfigurationSection section, JsonElement layer, string file, string prefix)
    {
        foreach (var entry in layer.EnumerateObject())
        {
            string path = prefix + entry.Name;
            PropertyInfo? property = Array.Find(
                section.GetType().GetProperties(), candidate => candidate.CanWrite && KeyOf(candidate.Name) == entry.Name);
            if (section is RemoteSection ? !remoteKeys.ContainsKey(entry.Name) : property is null)
            {
                throw new ConfigurationException(file, $"unknown key \"{path}\"");
            }

            if (section is Configuration && entry.Value.ValueKind == JsonValueKind.Object)
            {
                Overlay((IConfigurationSection)property!.GetValue(section)!, entry.Value, file, path + ".");
            }
            else if (!(section is RemoteSection remote ? TrySet(remote, entry) : TrySet(section, property!, entry.Value)))
            {
                throw new ConfigurationException(file, $"\"{path}\" has a value of the wrong type");
            }
            else if (entry.Value.ValueKind != JsonValueKind.Null && outOfRange?.Invoke(path, entry.Value) is { } problem)
            {
                throw new ConfigurationException(file, problem);
            }
        }
    }

    private bool TrySet(RemoteSection remote, JsonProperty entry)
    {
        remote.Remove(entry.Name);
        return entry.Value.ValueKind == JsonValueKind.Null
            || (remoteKeys[entry.Name].Accepts(entry.Value) && remote.TryAdd(entry.Name, entry.Value));
    }

    private static bool TrySet(IConfigurationSection section, PropertyInfo property, JsonElement given)
    {
        bool takenAway = given.ValueKind == JsonValueKind.Null;
        object? value = takenAway
            ? property.GetValue(Activator.CreateInstance(section.GetType()))
            : Convert(given, Nullable.GetUnderlyingType(property.PropertyType) ?? property.PropertyType);
        property.SetValue(section, value);
        return takenAway || value is not null;
    }

    /// <summary>Null for a value that is not of the type.</summary>
    private static object? Convert(JsonElement value, Type type) => value.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => value.GetBoolean(),
        JsonValueKind.Number when type == typeof(int) && value.TryGetInt32(out int number) => number,
        JsonValueKind.String when type == typeof(string) => value.GetString(),
        JsonValueKind.String when type == typeof(DateOnly) =>
            DateOnly.TryParseExact(value.GetString(), "O", CultureInfo.InvariantCulture, default, out var date) ? date : null,
        JsonValueKind.String when type.IsEnum =>
            Array.Find(Enum.GetNames(type), name => KeyOf(name) == value.GetString()) is { } member
                ? Enum.Parse(type, member)
                : null,
        JsonValueKind.Object when type == typeof(Dictionary<string, AdSupply>) => ConvertUnits(value),
        _ => null,
    };

    private static Dictionary<string, AdSupply>? ConvertUnits(JsonElement units)
    {
        var given = units.EnumerateObject().ToDictionary(unit => unit.Name, unit => Convert(unit.Value, typeof(AdSupply)));
        return given.ContainsValue(null) ? null : given.ToDictionary(unit => unit.Key, unit => (AdSupply)unit.Value!);
    }

    private static string KeyOf(string name) => char.ToLowerInvariant(name[0]) + name[1..];
}
