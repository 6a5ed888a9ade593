namespace Sudoku.Game.Presentation.Languages;

/// <summary>Shows, in the image of its node, the picture that belongs to the selected language.</summary>
public sealed class LocalizationImageSwitcher : Component
{
    /// <summary>The entry for <see cref="LanguageId.Unknown"/> serves every language without one.</summary>
    public required LocalizationImageSwitcher_Dictionary? Images { get; init; }

    public Image? myIMG => field ??= Node.Get<Image>();

    public void Translate(LanguageId toLanguage)
    {
        if (Images is null)
        {
            Trace.LogWarning("LocalizationImageSwitcher: I dont have a Dictionary of Sprites!");
        }
        else if (GetSpriteFromDictionary(Localization.Resolve(toLanguage)) is { } sprite)
        {
            myIMG?.Sprite = sprite;
        }
    }

    /// <summary>The form that labels have too; a picture has no use for the key.</summary>
    public void Translate(string key, LanguageId toLanguage) => Translate(toLanguage);

    public Sprite? GetSpriteFromDictionary(LanguageId toLanguage)
    {
        var sprite = Images?.GetValueOrDefault(toLanguage)
            ?? Images?.GetValueOrDefault(LanguageId.Unknown)
            ?? Images?.GetValueOrDefault(LanguageId.English)
            ?? Images?.Values.FirstOrDefault();
        if (sprite is null)
        {
            Trace.LogWarning("LocalizationImageSwitcher: No Image found on the dicctionary!");
        }

        return sprite;
    }

    protected override void OnEnabled() => Localization.Follow(Translate);

    protected override void OnDisabled() => Localization.OnLanguageChange -= Translate;
}

/// <summary>Pictures by language.</summary>
public sealed class LocalizationImageSwitcher_Dictionary : SerializableDictionary<LanguageId, Sprite?>;
