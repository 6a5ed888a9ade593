using System.Diagnostics.CodeAnalysis;

namespace Sudoku.Game.Presentation.Themes;

/// <summary>The finishes that a theme can give a label, found by a short preset name.</summary>
public static class ThemeTextMaterialsManager
{
    public const string TEXT_FONT_RESOURCES_LOCATION = "Fonts & Materials/";
    public const string DEFAULT_TEXT_FONT_PREFIX = "OpenSans - ";

    private static Dictionary<string, TextMaterial>? MaterialDic;

    /// <summary>Defines the built-in materials. The plain one comes first, which is what no preset gives.</summary>
    public static void DefineMaterials()
    {
        TextMaterial[] materials =
        [
            new(DEFAULT_TEXT_FONT_PREFIX + "Plain"),
            new(DEFAULT_TEXT_FONT_PREFIX + "Outline") { OutlineWidth = 0.04f },
        ];
        foreach (var material in materials)
        {
            Resources.Define(TEXT_FONT_RESOURCES_LOCATION + material.Name, () => material);
        }
    }

    [MemberNotNull(nameof(MaterialDic))]
    public static void Initialize() => MaterialDic = Resources.LoadAll<TextMaterial>(TEXT_FONT_RESOURCES_LOCATION)
        .DistinctBy(material => material.Name)
        .ToDictionary(material => material.Name);

    /// <summary>The material of exactly that preset, or else the first whose name contains it.</summary>
    public static TextMaterial? GetTextPresetMaterial(string sufix)
    {
        if (MaterialDic is null)
        {
            Initialize();
        }

        return MaterialDic.GetValueOrDefault(DEFAULT_TEXT_FONT_PREFIX + sufix)
            ?? MaterialDic.Values.FirstOrDefault(material => material.Name.Contains(sufix));
    }

    /// <summary>A preset without a material leaves the label as it is.</summary>
    internal static void Apply(Label label, string preset) => label.Material = GetTextPresetMaterial(preset) ?? label.Material;
}
