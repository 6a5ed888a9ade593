/*
 * Carries one module's start-up data, whether it comes from the settings asset or from an
 * initializer's defaults. The public constructors all end in the first one, which fills in a
 * missing version and stamps the time. ZorvekController then reads the flags to choose what to
 * start, and the dependencies to decide when.
 */
namespace Sudoku.Game.Core.Modules;

/// <summary>The record of one module: its name, its flags and the modules it waits for.</summary>
public sealed class ZorvekLinker
{
    /// <summary>The dependency that stands for every required module.</summary>
    public const string Requireds = "Requireds";

    private const string NoVersion = "??";

    /// <summary>
    /// Filled at run time by ZorvekController.AttachInitialization. While it is null, the
    /// controller reports the module ready without starting anything.
    /// </summary>
    [NotSaved]
    private ZorvekInitializer? initializer;
    private bool needsInitialization;
    private bool required;
    private string? zorvekName;
    private string zorvekVersion = NoVersion;
    private bool active;
    private long updatedAt;
    private bool outdated;
    private List<ZorvekScriptingSymbol> _scriptingSymbols = [];
    private bool _hasWarnings;
    private List<string> _dependencies = [];

    /// <summary>A list of dependencies is kept as it is; any other sequence is copied.</summary>
    public ZorvekLinker(
        string? name, bool active, bool required, List<ZorvekScriptingSymbol> symbols, IEnumerable<string> dependencies,
        bool hasWarnings, string? version, bool needsInitialization)
    {
        zorvekName = name;
        this.active = active;
        this.required = required;
        // Kept without copying, so the record shares this list with the caller.
        _scriptingSymbols = symbols;
        _dependencies = dependencies as List<string> ?? [.. dependencies];
        _hasWarnings = hasWarnings;
        zorvekVersion = version ?? NoVersion;
        this.needsInitialization = needsInitialization;
        UpdatedAt = Clock.Now;
    }

    public ZorvekLinker(
        string? name, bool active, bool required, List<ZorvekScriptingSymbol> symbols, IEnumerable<string> dependencies,
        string? version = null, bool needsInitialization = true)
        : this(name, active, required, symbols, dependencies, hasWarnings: false, version, needsInitialization)
    {
    }

    /// <summary>
    /// The whole string becomes one symbol, enabled at start; it is not split.
    /// </summary>
    public ZorvekLinker(
        string? name, bool active, bool required, string symbol, IEnumerable<string> dependencies,
        bool hasWarnings, string? version, bool needsInitialization)
        : this(name, active, required, [new(symbol)], dependencies, hasWarnings, version, needsInitialization)
    {
    }

    public ZorvekLinker(
        string? name, bool active, bool required, string symbol, IEnumerable<string> dependencies,
        string? version = null, bool needsInitialization = true)
        : this(name, active, required, symbol, dependencies, hasWarnings: false, version, needsInitialization)
    {
    }

    /// <summary>
    /// Leaves the field initializers in force: version "??", empty lists, flags false and a time of
    /// 0.
    /// </summary>
    private ZorvekLinker()
    {
    }

    /// <summary>Null for a module that is listed but never registered.</summary>
    public ZorvekInitializer? Initializer { get => initializer; set => initializer = value; }

    /// <summary>
    /// When false, the controller does not start the module, and modules that depend on it do not
    /// wait for it.
    /// </summary>
    public bool NeedsInitialization { get => needsInitialization; set => needsInitialization = value; }

    /// <summary>Whether the module counts toward <see cref="Requireds"/>.</summary>
    public bool Required { get => required; set => required = value; }

    /// <summary>
    /// A null or empty name reads as "0.0", so lookups by name see unnamed records under that one
    /// name and return the first.
    /// </summary>
    public string ZorvekName { get => string.IsNullOrEmpty(zorvekName) ? "0.0" : zorvekName; set => zorvekName = value; }

    public string ZorvekVersion { get => zorvekVersion; set => zorvekVersion = value; }

    public bool Active { get => active; set => active = value; }

    /// <summary>
    /// Kept as a long that holds both ticks and kind. An unset 0 reads back as DateTime.MinValue.
    /// </summary>
    public DateTime UpdatedAt { get => DateTime.FromBinary(updatedAt); set => updatedAt = value.ToBinary(); }

    public bool Outdated { get => outdated; set => outdated = value; }

    public List<ZorvekScriptingSymbol> ScriptingSymbols { get => _scriptingSymbols; set => _scriptingSymbols = value; }

    public bool HasWarnings { get => _hasWarnings; set => _hasWarnings = value; }

    public List<string> Dependencies { get => _dependencies; set => _dependencies = value; }
}
