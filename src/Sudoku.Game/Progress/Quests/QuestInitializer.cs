using Sudoku.Game.Flow;

namespace Sudoku.Game.Progress.Quests;

/// <summary>The module of quests.</summary>
public sealed class QuestInitializer : ZorvekInitializer
{
    public const string Name = "Quests";
    public const bool isRequiredZorvek = false;
    public const string ScriptingSymbol = "Z_Q";

    public static readonly string[] Dependencies = [GameFlowInitializer_ProfileLoad.Name, RemoteConfigInitializer.Name];

    public override ZorvekLinker Link => new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new QuestInitializer());

    /// <summary>Starts the engine on the host, unless it runs already: a profile's migration may need it early.</summary>
    public static void Init(Node host)
    {
        if (!QuestManager_Template.Initialized)
        {
            host.Attach(new QuestManager()).Initialize();
        }
    }

    public override void Initialize(ZorvekInitParameters parameters)
    {
        Init(parameters.hostObject);
        parameters.Callback();
    }
}
