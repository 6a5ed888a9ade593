/*
 * Answers lookups of a theme's colours, sprites, texts and numbers, by name and area or by
 * ThemeAddress. The address getters reduce the address to a name and area and call the name
 * getters, which fetch the area's tables through getSource. ApplyOverride writes remote colours
 * into a separate table of each area, and the colour lookup reads that table first.
 */
using System.Text.Json;
using static Sudoku.Game.Presentation.Themes.ThemeSourceMembersEnum;

namespace Sudoku.Game.Presentation.Themes;

/// <summary>One theme: its palette, and its colours, sprites, texts and numbers by screen area and element name.</summary>
public sealed class ThemeItem
{
    public required string ThemeID { get; init; }

    public IReadOnlyDictionary<Tone, Color> Palette { get; init; } = new Dictionary<Tone, Color>();

    public ThemeSourcesDic sources { get; init; } = [];

    public Sprite? background { get; init; }

    public Sprite? menuIcon { get; init; }

    /// <summary>Transparent black when the theme lacks the element.</summary>
    public Color GetElementColorByName(string name, ThemeSourceEnum source) => getSource(source) is { } tables
        ? tables.settingsColorDic_override.GetValueOrDefault(name, tables.settingsColorDic.GetValueOrDefault(name))
        : default;

    /// <summary>
    /// A specific entry that holds null counts as missing, so a common sprite of the same name
    /// still shows through.
    /// </summary>
    public Sprite? GetElementSpriteByName(string name, ThemeSourceEnum source) => getSource(source) is { } tables
        ? tables.specificsSpriteDic.GetValueOrDefault(name) ?? tables.commonsSpriteDic.GetValueOrDefault(name)
        : null;

    /// <summary>
    /// Gives an empty string for an unknown name without logging; only an unknown area is logged,
    /// by getSource.
    /// </summary>
    public string GetElementStringByName(string name, ThemeSourceEnum source) =>
        getSource(source)?.settingsStringDic.GetValueOrDefault(name) ?? "";

    /// <summary>
    /// A result of 0 can mean a stored 0 as well as a missing name or area.
    /// </summary>
    public float GetElementFloatByName(string name, ThemeSourceEnum source) =>
        getSource(source)?.settingsFloatDic.GetValueOrDefault(name) ?? 0;

    public Color GetElementColorByAddress(ThemeAddress address) =>
        GetElementColorByName(NameAt(address, "Color", SettingsColors), address.Source);

    public Sprite? GetElementSpriteByAdrress(ThemeAddress address) =>
        GetElementSpriteByName(NameAt(address, "Sprite", SpecificElements, CommonElements), address.Source);

    public string GetElementStringByAddress(ThemeAddress address) =>
        GetElementStringByName(NameAt(address, "String", SettingsStrings), address.Source);

    public float GetElementFloatByAddress(ThemeAddress address) =>
        GetElementFloatByName(NameAt(address, "Float", SettingsFloats), address.Source);

    /// <summary>
    /// Takes colours from a JSON object such as {"Normal:0:2:Grid_BG": "FFFFFF"}, whichever theme its addresses name.
    /// An entry that cannot be used is passed over, and the others still apply.
    /// </summary>
    public void ApplyOverride(string? json)
    {
        foreach (var (key, value) in ReadOverrides(json) ?? [])
        {
            // Looks in sources directly, not through getSource, so an entry for an area this theme
            // lacks is skipped without an error in the log.
            if (ThemeAddress.FromString(key) is not { Member: SettingsColors } address
                || !sources.TryGetValue(address.Source, out var tables))
            {
                continue;
            }

            // The remote value carries no hash sign: "FFFFFF" is parsed as "#FFFFFF". A value that
            // is not a string, such as a number, goes to the error branch.
            if (value is string hex && Color.TryParse($"#{hex}", out var color))
            {
                // The theme's own colour stays untouched beneath. Nothing is cleared between
                // calls, so earlier overrides last until the same element is named again.
                tables.settingsColorDic_override[address.PropertyID] = color;
            }
            else
            {
                Trace.LogError($"Theme Override: #{value} no se puede transformar en un color en la key {key}");
            }
        }
    }

    internal ThemeSource? getSource(ThemeSourceEnum source)
    {
        if (!sources.TryGetValue(source, out var tables))
        {
            Trace.LogError($"Theme : {ThemeID} does not cotain source for: {source}");
        }

        return tables;
    }

    /// <summary>
    /// A mismatch is only logged, and the lookup goes on in the table of the getter that was
    /// called: a SettingsFloats address given to GetElementColorByAddress is still searched by name
    /// among the colours.
    /// </summary>
    private static string NameAt(ThemeAddress address, string kind, params ThemeSourceMembersEnum[] expected)
    {
        if (!expected.Contains(address.Member))
        {
            Trace.LogError($"ThemeItem: address is pointing to {address.Member} but get {kind} was called");
        }

        return address.PropertyID;
    }

    /// <summary>
    /// Null means there is nothing to apply: for null or empty text, for JSON that does not parse
    /// to a dictionary, such as a bare list, and for malformed JSON, which alone is logged.
    /// </summary>
    private Dictionary<string, object?>? ReadOverrides(string? json)
    {
        try
        {
            return string.IsNullOrEmpty(json) ? null : Json.Parse(json) as Dictionary<string, object?>;
        }
        catch (JsonException error)
        {
            Trace.LogError($"Could not Deserialize in {ThemeID}, CHECK REMOTE CONFIG VALUE!!\nValue: {json}\n{error.Message}");
            return null;
        }
    }
}

/// <summary>A theme's tables by screen area.</summary>
public sealed class ThemeSourcesDic : SerializableDictionary<ThemeSourceEnum, ThemeSource>;
