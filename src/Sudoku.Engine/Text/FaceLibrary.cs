using System.Globalization;
using SkiaSharp;

namespace Sudoku.Engine.Text;

/// <summary>Finds the face that draws a character: the family's own, else one of the system's.</summary>
internal static class FaceLibrary
{
    private static readonly Dictionary<(string Family, FontWeight Weight), Face> Bundled = [];
    private static readonly Dictionary<(string Family, int Weight), Face> Installed = [];
    private static readonly Dictionary<(string Language, bool Bold), List<Face>> Fallbacks = [];
    private static readonly HashSet<int> Unavailable = [];
    private static readonly HashSet<string> Unprovided = [];

    // Skia keeps the glyphs of each face at each size it has drawn, up to 2,048 sizes. The faces of Japanese, Chinese and
    // Korean keep about 80 KB of hinting data at every size besides, and a pop-up that grows into place draws its texts at
    // a new size each frame. The sizes drawn last are kept: nearly twice as many as the most that one frame was seen to draw.
    private const int KeptSizes = 48;

    static FaceLibrary() => SKGraphics.SetFontCacheCountLimit(KeptSizes);

    /// <summary>
    /// The family's own face stands in, and draws a box, when no font has the character. The log says so once for each
    /// language.
    /// </summary>
    public static Face Find(int codePoint, string family, FontWeight weight, string language)
    {
        var own = Own(family, weight);
        if (own.Has(codePoint))
        {
            return own;
        }

        if (Fallback(codePoint, weight != FontWeight.Regular, SystemTag(language)) is { } fallback)
        {
            return fallback;
        }

        if (Unprovided.Add(language))
        {
            Log.Warning($"{NameOf(language)} text has characters that no installed font draws, such as U+{codePoint:X4}: "
                + "they show as boxes.");
        }

        return own;
    }

    private static Face Own(string family, FontWeight weight)
    {
        if (Bundled.TryGetValue((family, weight), out var face))
        {
            return face;
        }

        string path = Path.Combine(AppContext.BaseDirectory, "fonts", $"{family}-{weight}.ttf");
        var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} cannot be read.", path);
        return Bundled[(family, weight)] = new Face(typeface);
    }

    private static Face? Fallback(int codePoint, bool bold, string language)
    {
        if (!Fallbacks.TryGetValue((language, bold), out var faces))
        {
            Fallbacks[(language, bold)] = faces = [];
        }

        // Asking the system takes milliseconds, so the faces it has already named for this language go first.
        foreach (var known in faces)
        {
            if (known.Has(codePoint))
            {
                return known;
            }
        }

        if (Unavailable.Contains(codePoint))
        {
            return null;
        }

        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        if (SKFontManager.Default.MatchCharacter("sans-serif", style, [language], codePoint) is not { } typeface)
        {
            Unavailable.Add(codePoint);
            return null;
        }

        var name = (typeface.FamilyName, typeface.FontWeight);
        if (!Installed.TryGetValue(name, out var face))
        {
            Installed[name] = face = new Face(typeface);
        }

        if (!faces.Contains(face))
        {
            faces.Add(face);
        }

        return face;
    }

    private static string NameOf(string language)
    {
        try
        {
            return $"{CultureInfo.GetCultureInfo(language).EnglishName} (\"{language}\")";
        }
        catch (CultureNotFoundException)
        {
            return $"\"{language}\"";
        }
    }

    // Font matching knows Chinese by region, and answers a script tag with the Japanese face.
    private static string SystemTag(string language) => language.ToLowerInvariant() switch
    {
        "zh-hant" or "zh-tw" or "zh-hk" => "zh-TW",
        ['j', 'a', ..] => "ja",
        ['k', 'o', ..] => "ko",
        _ => "zh-CN",
    };
}
