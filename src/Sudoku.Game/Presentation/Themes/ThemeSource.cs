namespace Sudoku.Game.Presentation.Themes;

/// <summary>The tables of one screen area of one theme, each by element name.</summary>
public sealed class ThemeSource(
    ThemeImgDic specifics, ThemeImgDic commons, ThemeStringDic strings, ThemeColorDic colors, ThemeFloatDic floats)
{
    public ThemeSource()
        : this([], [], [], [], [])
    {
    }

    /// <summary>A source with tables of its own, and without the other's overrides.</summary>
    public ThemeSource(ThemeSource other)
        : this(
            [.. other.specificsSpriteDic],
            [.. other.commonsSpriteDic],
            [.. other.settingsStringDic],
            [.. other.settingsColorDic],
            [.. other.settingsFloatDic])
    {
    }

    public ThemeImgDic specificsSpriteDic => specifics;

    /// <summary>Sprites that the area shares with others. A specific sprite of the same name wins.</summary>
    public ThemeImgDic commonsSpriteDic => commons;

    public ThemeStringDic settingsStringDic => strings;

    public ThemeColorDic settingsColorDic => colors;

    public ThemeFloatDic settingsFloatDic => floats;

    /// <summary>Colours from remote configuration, which win over the theme's own.</summary>
    public ThemeColorDic settingsColorDic_override { get; } = [];

    public List<Sprite?> GetAtlasSprites() => [.. specifics.Values, .. commons.Values];
}

public sealed class ThemeImgDic : SerializableDictionary<string, Sprite?>;

public sealed class ThemeColorDic : SerializableDictionary<string, Color>;

public sealed class ThemeFloatDic : SerializableDictionary<string, float>;

public sealed class ThemeStringDic : SerializableDictionary<string, string>;
