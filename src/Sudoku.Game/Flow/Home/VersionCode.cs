namespace Sudoku.Game.Flow.Home;

/// <summary>Writes the game's version into the label on its node.</summary>
public sealed class VersionCode : Component
{
    public string Version_Prefix { get; init; } = "v ";
    public string Version_Sufix { get; init; } = "";
    public string versionCode => GameBehaviour.GetVersionString;
    public Label myText => field ??= Node.Require<Label>();

    public void UpdateText() => myText.Text = Version_Prefix + versionCode + Version_Sufix;

    protected override void OnEnabled() => UpdateText();
}
