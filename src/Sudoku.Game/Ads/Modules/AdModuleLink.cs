namespace Sudoku.Game.Ads.Modules;

/// <summary>A module's entry in the asset "AdModules".</summary>
public sealed class AdModuleLink()
{
    public const int DefaultOrder = 10;

    private string moduleName = "";
    private bool active;
    private int order = DefaultOrder;
    private AdModuleType type;
    private long updatedAt;
    private bool outdated;

    public AdModuleLink(string name, bool active, AdModuleType type, int order = DefaultOrder)
        : this()
    {
        moduleName = name;
        this.active = active;
        this.type = type;
        this.order = order;
        updatedAt = Clock.Now.ToBinary();
        outdated = false;
    }

    /// <summary>The code that has attached itself under this name, if any.</summary>
    public AdModule? Module { get; set; }

    public string ModuleName => moduleName;

    public bool Active => active;

    /// <summary>Lower starts first within the group.</summary>
    public int Order => order;

    public AdModuleType Type => type;

    public DateTime UpdatedAt => DateTime.FromBinary(updatedAt);

    public bool Outdated => outdated;
}

/// <summary>The groups in which ad modules start, in this order. <see cref="NoInit"/> never starts.</summary>
public enum AdModuleType
{
    NoInit = 0,
    MediationExtra = 1,
    AdFormat = 2,
    Extras1 = 3,
    Extras2 = 4,
}

/// <summary>The asset "AdModules".</summary>
public sealed class AdModulesSettings : SettingsAsset
{
    public List<AdModuleLink>? Links;
}
