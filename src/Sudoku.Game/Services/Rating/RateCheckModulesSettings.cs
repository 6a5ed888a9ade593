namespace Sudoku.Game.Services.Rating;

/// <summary>The ways of asking for a rating, in the order in which they start.</summary>
public sealed class RateCheckModulesSettings : SettingsAsset
{
    public List<RateCheckLink>? Links;
}

/// <summary>The entry of one way of asking.</summary>
public sealed class RateCheckLink(string name, bool active)
{
    [NotSaved] public RateCheckModule? module;
    public string moduleName = name;
    public bool active = active;
    public long updatedAt = Clock.Now.ToBinary();
    public bool outdated;

    private RateCheckLink()
        : this("", active: false)
    {
    }
}
