namespace Sudoku.Game.Presentation.Themes;

/// <summary>The tables of one screen area of one theme, each by element name.</summary>
public sealed class ThemeSource
{
    public ThemeSource()
    {
    }

    /// <summary>A source with tables of its own, and without the other's overrides.</summary>
    public ThemeSource(ThemeSource other)
    {
        specificsSpriteDic = new(other.specificsSpriteDic);
        commonsSpriteDic = new(other.commonsSpriteDic);
        settingsStringDic = new(other.settingsStringDic);
        settingsColorDic = new(other.settingsColorDic);
        settingsFloatDic = new(other.settingsFloatDic);
    }

    public Dictionary<string, Sprite?> specificsSpriteDic { get; init; } = [];

    /// <summary>Sprites that the area shares with others. A specific sprite of the same name wins.</summary>
    public Dictionary<string, Sprite?> commonsSpriteDic { get; init; } = [];

    public Dictionary<string, string> settingsStringDic { get; init; } = [];

    public Dictionary<string, Color> settingsColorDic { get; init; } = [];

    public Dictionary<string, float> settingsFloatDic { get; init; } = [];

    /// <summary>Colours from remote configuration, which win over the theme's own.</summary>
    public Dictionary<string, Color> settingsColorDic_override { get; } = [];

    public List<Sprite?> GetAtlasSprites() => [.. specificsSpriteDic.Values, .. commonsSpriteDic.Values];
}
