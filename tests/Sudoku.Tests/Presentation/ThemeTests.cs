/*
 * Checks how theme colours, sprites and button styles reach the graphics that use them. Each test
 * runs inside World.Run and creates a HeadlessHost before it builds nodes or loads themes. The
 * first two go through ThemeManager, with the real theme table and with remote overrides; the last
 * hands a theme built in code straight to the components.
 */
using Sudoku.Game.Presentation.Themes;

namespace Sudoku.Tests.Presentation;

public sealed class ThemeTests
{
    [Fact]
    public void Enabled_graphics_repaint_at_once_and_others_when_enabled() => World.Run(() =>
    {
        _ = new HeadlessHost();
        Stage.Add(new Node(
            "Screen",
            new Node("Paper").With(new Image(), out var paper).With(new Tinted { Tone = Tone.Background }, out var tint),
            new Node("Cell").With(new Image(), out var cell).With(new ThemeColorSwitcher(ThemeColors.Grid_BG))));
        // Without a loaded theme GetTheme gives null, yet a Tinted graphic already has a colour.
        Assert.Null(ThemeManager.GetTheme());
        Assert.Equal(Color.Parse("#F6F4EF"), paper.Color);

        LoadThemes();
        // An inactive node is not repainted: the cell stays white under "Black" and catches up
        // only once it is active again. The active paper follows both the theme and a new Tone at
        // once.
        cell.Node.Active = false;
        Assert.True(ThemeManager.SelectTheme("Black"));
        Assert.Equal((Color.Parse("#11141B"), Color.White), (paper.Color, cell.Color));

        cell.Node.Active = true;
        tint.Tone = Tone.Card;
        Assert.Equal((Color.Parse("#1B202B"), Color.Parse("#1B202B")), (paper.Color, cell.Color));

        // An unknown id returns false but still changes the selection: it falls back to "Normal",
        // whose Grid_BG is white.
        Assert.False(ThemeManager.SelectTheme("Sepia"));
        Assert.Equal(("Normal", Color.White), (ThemeManager.CurrentSelectedTheme, cell.Color));
    });

    /// <summary>
    /// Each entry stands or falls alone, so an unreadable colour or a non-string value does not
    /// stop a later good one. Three digits expand ("0F0" to 00FF00) and eight carry alpha.
    /// "Black:x" still colours the Normal theme, so neither that name nor the unreadable second
    /// part rejects an entry. White means that nothing was applied, as with broken JSON or an
    /// array.
    /// </summary>
    [Theory]
    [InlineData("""{"Normal:0:2:Grid_BG": "0F0"}""", "#00FF00")]
    [InlineData("""{"Black:x:2:Grid_BG": "00FF0080"}""", "#00FF0080")]
    [InlineData("""{"Normal:0:2:Hint_Golden": "GG0000", "Normal:0:2:KillerText": {}, "Normal:0:2:Grid_BG": "000"}""", "#000000")]
    [InlineData("""{"Normal:0:3:Grid_BG": "000", "Normal:0:2:Grid_BG:": "000", "Normal:1:2:Grid_BG": "000"}""", "#FFFFFF")]
    [InlineData("""{"Normal:99:2:Grid_BG": "000", "Normal:0:2:Grid_BG": 100}""", "#FFFFFF")]
    [InlineData("""{"Normal:0:2:Grid_BG": "000" """, "#FFFFFF")]
    [InlineData("[]", "#FFFFFF")]
    public void Remote_overrides_apply_as_far_as_they_can_be_read(string json, string expected) => World.Run(() =>
    {
        _ = new HeadlessHost();
        LoadThemes();

        ThemeManager.ApplyOverride("Normal", json);

        Assert.Equal(Color.Parse(expected), ThemeColors.Grid_BG.Color());
    });

    [Fact]
    public void A_theme_styles_pictures_buttons_and_labels() => World.Run(() =>
    {
        _ = new HeadlessHost();
        // The materials must be defined before the button's text preset can find its outline
        // material.
        ThemeTextMaterialsManager.DefineMaterials();
        // The specific Leaf is null, so the sprite has to come from the common table.
        ThemeSource tables = new()
        {
            commonsSpriteDic = { ["Leaf"] = Sprite.Named("leaf") },
            specificsSpriteDic = { ["Leaf"] = null },
            settingsColorDic = { ["ButtonType2_TopColor"] = Color.Black },
            settingsFloatDic = { ["ButtonType2_BorderWidth"] = 6 },
            settingsStringDic = { ["ButtonType2_TextPreset"] = "line" },
        };
        ThemeItem theme = new() { ThemeID = "Test", sources = { [ThemeSourceEnum.Game] = tables } };
        static Image Face() => new Node("Face").Attach(new Image());
        ThemeButton button = new()
        {
            Border = Face(),
            Top = Face(),
            Middle = Face(),
            Bottom = Face(),
            Brillo = Face(),
            Text = new Label(),
            source = ThemeSourceEnum.Game,
            buttonType = 2,
        };
        ThemeImageSwitcher picture = new(new ThemeElement(ThemeSourceEnum.Game, "Leaf"));
        Stage.Add(new Node("Picture").With(new Image(), out var image).With(picture));
        // The image stays disabled until a theme supplies its sprite.
        Assert.False(image.Enabled);

        picture.UpdateTheme(theme);
        button.UpdateTheme(theme);

        Assert.Equal((true, "leaf"), (image.Enabled, image.Sprite?.Name));
        // buttonType 2 selects the ButtonType2_ keys. Middle has no colour entry and turns clear.
        Assert.Equal((Color.Black, Color.Clear), (button.Top.Color, button.Middle.Color));
        // The border width of 6 insets the top face on three sides and leaves the minimum Y at 0.
        Assert.Equal((new Vector2(6, 0), new Vector2(-6, -6)), (button.Top.Node.OffsetMin, button.Top.Node.OffsetMax));
        Assert.Equal("OpenSans - Outline", button.Text.Material?.Name);
    });

    private static void LoadThemes() => ThemeManager.Init(Resources.Load<ThemeDic>(ThemeDic.prefsPathFromResources)!);
}
