using System.Globalization;
using System.Reflection;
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
/// <param name="recordKeys">
/// Given a remote key and the keys that lead from it to an object in its value, such as "KIOSK" and ["jigsawKiosk",
/// "diffBlocks"] (a list adds none): the keys that the object may hold, or null where it may hold any.
/// </param>
public sealed class ConfigurationReader(
    IReadOnlyDictionary<string, RemoteKind> remoteKeys,
    Func<string, JsonElement, string?>? outOfRange = null,
    Func<string, IReadOnlyList<string>, IReadOnlyList<string>?>? recordKeys = null)
{
    /// <summary>The keys of each section but <c>remote</c>, as <see cref="Overlay"/> finds them.</summary>
    private static readonly Dictionary<string, PropertyInfo[]> SectionKeys = Writable(new Configuration())
        .Select(property => (Key: KeyOf(property.Name), Section: Section(new Configuration(), property)))
        .Where(section => section.Section is not RemoteSection)
        .ToDictionary(section => section.Key, section => Writable(section.Section).ToArray());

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

    private JsonElement Parse(ConfigurationFile file)
    {
        if (new JsonFaults(MostDepth, HoldsJson, KeysAt).Find(file.Text) is { } fault)
        {
            throw new ConfigurationException(file.Name, fault);
        }

        // Without a fault, the text parses.
        var root = JsonElement.Parse(file.Text, new JsonDocumentOptions { MaxDepth = MostDepth });
        return root.ValueKind == JsonValueKind.Object
            ? root
            : throw new ConfigurationException(file.Name, "must hold one JSON object");
    }

    private bool HoldsJson(IReadOnlyList<string> names) => names switch
    {
        ["remote", var key] => remoteKeys.GetValueOrDefault(key) == RemoteKind.Json,
        [var section, var key] => SectionKeys.GetValueOrDefault(section)?.FirstOrDefault(property => KeyOf(property.Name) == key)
            ?.IsDefined(typeof(JsonTextAttribute)) == true,
        _ => false,
    };

    private IReadOnlyList<string>? KeysAt(IReadOnlyList<string> names) => names switch
    {
        [] => [.. Writable(new Configuration()).Select(property => KeyOf(property.Name))],
        ["remote"] => [.. remoteKeys.Keys],
        ["remote", var key, ..] => remoteKeys.ContainsKey(key) ? recordKeys?.Invoke(key, [.. names.Skip(2)]) : null,
        [var section] => SectionKeys.GetValueOrDefault(section)?.Select(property => KeyOf(property.Name)).ToArray(),
        _ => null,
    };

    private void Overlay(IConfigurationSection section, JsonElement layer, string file, string prefix)
    {
        foreach (var entry in layer.EnumerateObject())
        {
            // The faults of the text have been told: every key here has its place.
            string path = prefix + entry.Name;
            PropertyInfo? property = Writable(section).FirstOrDefault(candidate => KeyOf(candidate.Name) == entry.Name);
            if (section is Configuration && entry.Value.ValueKind == JsonValueKind.Object)
            {
                Overlay(Section(section, property!), entry.Value, file, path + ".");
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

    private static IEnumerable<PropertyInfo> Writable(IConfigurationSection section) =>
        section.GetType().GetProperties().Where(property => property.CanWrite);

    private static IConfigurationSection Section(IConfigurationSection configuration, PropertyInfo property) =>
        (IConfigurationSection)property.GetValue(configuration)!;

    private static string KeyOf(string name) => char.ToLowerInvariant(name[0]) + name[1..];
}
