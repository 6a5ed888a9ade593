/*
 * Describes the module of one book mode and starts its flow, where the type argument TFlow decides
 * which BookFlow is started.
 */
namespace Sudoku.Game.Books.Sessions;

/// <summary>The module of one book mode.</summary>
public abstract class BookFlowInitializer<TFlow>(string name, string scriptingSymbol) : ZorvekInitializer
    where TFlow : BookFlow<TFlow>, new()
{
    public override ZorvekLinker Link => new(name, active: true, true, scriptingSymbol, ["GameFlow: Data Load"]);

    public override void Initialize(ZorvekInitParameters parameters) => BookFlow<TFlow>.StartModule(parameters);
}
